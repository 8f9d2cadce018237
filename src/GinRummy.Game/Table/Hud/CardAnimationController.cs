using GinRummy.Core;

namespace GinRummy.Table;

/// <summary>The hints: small movements that show an idle player what to do, or a hasty one what comes first.</summary>
public sealed class CardAnimationController : Behaviour
{
    private const float IdleTime = 3;
    private const float DrawHintInterval = 5;
    private const float DiscardHintInterval = 8;
    private const float PassHintInterval = 4;

    private const float ShakeDegrees = 15;
    private const float ShakeTime = 0.1f;
    private const float JumpScale = 1.15f;
    private const float JumpTime = 0.2f;
    private const float WaveHeight = 0.3f;
    private const float WaveTime = 0.25f;
    private const float WaveStagger = 0.05f;

    /// <summary>
    /// The rhythm of a shake and of a jump: all that such a hint moves takes its next pose on the same beats, each
    /// pose a drawn frame of a table that is otherwise at rest. A turn moves a card's corners far, so a shake needs a
    /// pose every other frame to swing rather than tick, and the jump beside it keeps time with it.
    /// </summary>
    private const float Beat = 1 / 30f;

    /// <summary>The wave's rhythm is slower: each of its poses paints the whole fan anew.</summary>
    private const float WaveBeat = 1 / 20f;

    private readonly List<Tween> _inProgressSequences = [];
    private bool _isWarningAnimationInProgress;

    /// <summary>The picture of the stock's top card.</summary>
    public required Node DeckCard { get; init; }

    public required Node PassButton { get; init; }

    private static MainController Match => MainController.Instance;

    private static bool AreHintsOn => UltimateScript.Inst.PlayerData.CardAnimations && !Match.HasRoundEnded;

    private static Node? TopDiscard => Match.DiscardCont.GetTopDiscardCard()?.Face;

    /// <summary>Schedules the state's idle hint. Only a change of state cuts a warning short.</summary>
    public void StartAnimationTrigger(GameplayState currentState, bool isTriggerOnStateChange)
    {
        if (!AreHintsOn || (_isWarningAnimationInProgress && !isTriggerOnStateChange))
            return;

        StopEverything();
        switch (currentState)
        {
            case GameplayState.Draw:
                CallRepeatedly(IdleTime, DrawHintInterval, StartDrawCardAnimation);
                break;
            case GameplayState.Discard:
                CallRepeatedly(IdleTime, DiscardHintInterval, StartHandCardsWaveAnimation);
                break;
            case GameplayState.Pass:
                CallRepeatedly(IdleTime, PassHintInterval, StartPassStateAnimation);
                break;
        }
    }

    public void TriggerOnCardMovementStop() => StartAnimationTrigger(Match.CurrentState, isTriggerOnStateChange: false);

    public void StartWarningAnimationTrigger(GameplayState currentState)
    {
        if (!AreHintsOn || _isWarningAnimationInProgress)
            return;

        StopAllAnimations();
        _isWarningAnimationInProgress = currentState is GameplayState.Pass or GameplayState.Draw;
        if (currentState == GameplayState.Pass)
            StartPassStateAnimation();
        else if (currentState == GameplayState.Draw)
            StartDrawWarningAnimation();
    }

    public void StartSortedHandAnimation()
    {
        if (!AreHintsOn || _isWarningAnimationInProgress)
            return;

        StopAllAnimations();
        StartWaveAnimation(Match.HandCont.CardsInHand);
    }

    /// <summary>Cancels the idle hint and puts whatever it was moving back at rest; a warning plays on.</summary>
    public void StopAllAnimations()
    {
        if (_isWarningAnimationInProgress)
            return;

        CancelCalls();
        foreach (var sequence in Enumerable.Reverse(_inProgressSequences).ToList())
            sequence.Complete();
    }

    public void StopAnimationsOnGameEnd() => StopEverything();

    private void StopEverything()
    {
        _isWarningAnimationInProgress = false;
        StopAllAnimations();
    }

    private void StartDrawCardAnimation()
    {
        StartShakeAnimation(DeckCard, direction: true);
        StartShakeAnimation(TopDiscard, direction: false);
    }

    private void StartHandCardsWaveAnimation() =>
        StartWaveAnimation(Match.HandCont.CardsInHand.Where(card => !card.Face.IsInGroup));

    private void StartPassStateAnimation()
    {
        StartJumpAnimation(PassButton);
        StartShakeAnimation(TopDiscard, direction: false);
    }

    private void StartDrawWarningAnimation()
    {
        StartJumpAnimation(DeckCard);
        StartJumpAnimation(TopDiscard);
    }

    private void StartShakeAnimation(Node? animCard, bool direction)
    {
        if (animCard is null)
            return;

        var (rest, swing) = (animCard.Rotation, direction ? ShakeDegrees : -ShakeDegrees);
        Track(animCard.RotateTo(rest - swing, ShakeTime).Eased(OnBeat(Ease.Linear, ShakeTime))
            .Then(animCard.RotateTo(rest + swing, 2 * ShakeTime).Eased(OnBeat(Ease.Linear, 2 * ShakeTime, ShakeTime)))
            .Then(animCard.RotateTo(rest, ShakeTime).Eased(OnBeat(Ease.Linear, ShakeTime, 3 * ShakeTime)))
            .OnComplete(EndWarning));
    }

    private void StartJumpAnimation(Node? animCard)
    {
        if (animCard is null)
            return;

        Track(animCard.ScaleTo(animCard.Scale * JumpScale, JumpTime).Eased(OnBeat(Ease.Linear, JumpTime))
            .Then(animCard.ScaleTo(animCard.Scale, JumpTime).Eased(OnBeat(Ease.Linear, JumpTime, JumpTime)))
            .OnComplete(EndWarning));
    }

    /// <remarks>
    /// Each card rises and falls in one motion from the start of the wave, still until its turn. A card whose own
    /// motions began with its turn, between two beats, would take up a pose a frame late whenever that frame came a
    /// little early, and out of step with the others.
    /// </remarks>
    private void StartWaveAnimation(IEnumerable<Card> animCards)
    {
        foreach (var (position, card) in animCards.Index())
        {
            var (face, turn) = (card.Face, WaveStagger * position);
            var seconds = turn + 2 * WaveTime;
            Track(face.Animate(seconds, share => face.Position = new Vector2(0, Rise(share * seconds - turn)))
                .Eased(OnBeat(Ease.Linear, seconds, beat: WaveBeat)));
        }
    }

    /// <summary>How high a card of the wave stands the given seconds into its rise.</summary>
    private static float Rise(float seconds) => WaveHeight * seconds switch
    {
        <= 0 or >= 2 * WaveTime => 0,
        < WaveTime => Ease.OutQuad(seconds / WaveTime),
        _ => 1 - Ease.OutQuad((seconds - WaveTime) / WaveTime),
    };

    /// <summary>The poses of a motion that starts the given seconds after its hint.</summary>
    /// <remarks>
    /// A hint starts in a frame, and at the rate aimed for each of its beats falls on a frame too; a change of pose
    /// waits half a frame after its beat, so that a frame a little early or late cannot hold a pose for one frame
    /// and the next for three.
    /// </remarks>
    private static Easing OnBeat(Easing easing, float seconds, float start = 0, float beat = Beat) =>
        Ease.OnBeat(easing, seconds, beat, start, lag: 0.5f / Stage.Current.TargetFrameRate);

    private void EndWarning() => _isWarningAnimationInProgress = false;

    private void Track(Tween sequence) =>
        _inProgressSequences.Add(sequence.OnComplete(() => _inProgressSequences.Remove(sequence)));
}
