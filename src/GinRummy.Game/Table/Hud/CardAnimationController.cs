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

    /// <summary>Each pose of a hint is a drawn frame, and a hint plays while the table is otherwise at rest.</summary>
    private const float PoseTime = 0.05f;

    /// <summary>A turn moves a card's corners far, so a shake poses every other frame: a swing, not a tick.</summary>
    private const float ShakePoseTime = 1 / 30f;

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
        Track(animCard.RotateTo(rest - swing, ShakeTime).Eased(ShakePoses(ShakeTime))
            .Then(animCard.RotateTo(rest + swing, 2 * ShakeTime).Eased(ShakePoses(2 * ShakeTime)))
            .Then(animCard.RotateTo(rest, ShakeTime).Eased(ShakePoses(ShakeTime)))
            .OnComplete(EndWarning));
    }

    private void StartJumpAnimation(Node? animCard)
    {
        if (animCard is null)
            return;

        Track(animCard.ScaleTo(animCard.Scale * JumpScale, JumpTime).Eased(InPoses(Ease.Linear, JumpTime))
            .Then(animCard.ScaleTo(animCard.Scale, JumpTime).Eased(InPoses(Ease.Linear, JumpTime)))
            .OnComplete(EndWarning));
    }

    private void StartWaveAnimation(IEnumerable<Card> animCards)
    {
        foreach (var (position, card) in animCards.Index())
        {
            Track(card.Face.MoveTo(new Vector2(0, WaveHeight), WaveTime).Eased(InPoses(Ease.OutQuad, WaveTime))
                .Then(card.Face.MoveTo(Vector2.Zero, WaveTime).Eased(InPoses(Ease.OutQuad, WaveTime)))
                .Delayed(WaveStagger * position));
        }
    }

    private static Easing InPoses(Easing easing, float seconds, float poseTime = PoseTime) =>
        Ease.InPoses(easing, (int)MathF.Round(seconds / poseTime));

    private static Easing ShakePoses(float seconds) => InPoses(Ease.Linear, seconds, ShakePoseTime);

    private void EndWarning() => _isWarningAnimationInProgress = false;

    private void Track(Tween sequence) =>
        _inProgressSequences.Add(sequence.OnComplete(() => _inProgressSequences.Remove(sequence)));
}
