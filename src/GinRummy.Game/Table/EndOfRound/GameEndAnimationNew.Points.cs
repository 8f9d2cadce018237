/*
 * Counts the deadwood left in both hands and carries the result to the winner. A routine counts
 * the defender, then the knocker, and waits for one step's tween before it builds the next. The
 * bubbles then merge into TotalDeadwoodCircle, which shows the difference, takes in a gin or
 * undercut bonus if there is one, and flies to the winner's panel, where LandPoints closes the
 * round. From the merge on, completed tweens rather than the routine lead from step to step.
 */
using GinRummy.Core;

namespace GinRummy.Table;

// Counting the deadwood, and bringing the total to the winner.
public sealed partial class GameEndAnimationNew
{
    private const float LiftHeight = 0.5f;
    private const float LiftTime = 0.3f;
    private const float CountPulseTime = 0.1f;
    private const float PauseAfterCard = 0.4f;
    private const float PauseAfterSide = 0.5f;
    private const float MergeTime = 0.5f;
    private const float TotalPulseTime = 0.25f;
    private const float PauseAfterMerge = 0.1f;
    private const float BonusSwell = 1.2f;
    private const float BonusStepTime = 0.5f;
    /// <summary>The player's total keeps low, to pass beneath the opponent's row on its way to the player's panel.</summary>
    private const float PlayerFlightBend = 0.3f;
    private const float FlightTime = 1.2f;

    public required PointCircle TotalDeadwoodCircle { get; init; }

    public required PointCircle BonusPointCircle { get; init; }

    public required Animator GinPointSpineAnim { get; init; }

    public required Animator UndercutPointSpineAnim { get; init; }

    private ShowdownSide Winner => SideOf(Round.Score.Winner);

    /// <summary>
    /// The sum includes this card. It is passed by value, so the callbacks, which run later, keep
    /// this card's figure while the caller's loop goes on adding.
    /// </summary>
    private static Sequence CountCard(Card card, PointCircle bubble, int sum)
    {
        // The face moves in the card's own space, so the height is divided by the world scale: at
        // 0.8 the local lift is 0.625, still 0.5 in the world.
        var lift = LiftHeight / card.WorldScale.Y;
        return card.Face.MoveTo(new Vector2(0, lift), LiftTime)
            .ThenCall(() => Mark(true))
            .ThenCall(() => bubble.SetPointText(sum))
            .Then(bubble.Pulse(CountPulseTime))
            .ThenWait(PauseAfterCard)
            .Then(card.Face.MoveTo(Vector2.Zero, LiftTime))
            .ThenCall(() => Mark(false));

        void Mark(bool isCounted) =>
            card.Face.GameEndDeadwoodLight.Shown = card.Face.GameEndDeadwoodNumber.Shown = isCounted;
    }

    private void StartCounting(float delay) => StartRoutine(AnimateDeadwoodSequence(delay));

    private IEnumerable<Wait> AnimateDeadwoodSequence(float delay)
    {
        yield return Wait.Seconds(delay);
        yield return Perform(() => CountDeadwood(Round.Defender));
        yield return Perform(() => CountDeadwood(Round.Knocker));
        yield return Perform(() => MergeBubbles().OnComplete(AwardBonus));
    }

    /// <summary>
    /// Builds a step only when the routine reaches it, since building also shows bubbles. If the
    /// step throws, or the round is already handed back, the wait stays a single frame and the
    /// remaining steps pass without effect.
    /// </summary>
    private Wait Perform(Func<Tween> step)
    {
        var wait = Wait.Frame;
        Attempt("AnimateDeadwoodSequence ", () => wait = Wait.For(step()));
        return wait;
    }

    private Sequence CountDeadwood(KnockerInfo side)
    {
        var (deadwood, bubble) = (Round.HandOf(side, afterLayOff: true).Deadwoods, SideOf(side).DeadwoodCircle);
        var count = Node.Sequence();
        // The sequence goes back empty, so this side's bubble is not enabled and the pause is left
        // out.
        if (deadwood.Count == 0)
            return count;

        var sum = 0;
        SideOf(side).DeadwoodPanel.FadeTitle();
        bubble.Enable().SetPointText(sum);
        foreach (var card in deadwood)
        {
            sum += card.GetCardScore();
            count.Then(CountCard(card, bubble, sum));
        }

        return count.ThenWait(PauseAfterSide);
    }

    private Sequence MergeBubbles()
    {
        DarkenTable();
        var middle = TotalDeadwoodCircle.WorldPosition;
        return Player.DeadwoodCircle.MoveOnto(middle, MergeTime)
            .Join(Bot.DeadwoodCircle.MoveOnto(middle, MergeTime))
            .ThenCall(ShowDifference)
            .Then(TotalDeadwoodCircle.Pulse(TotalPulseTime))
            .ThenWait(PauseAfterMerge);
    }

    private void ShowDifference()
    {
        Player.DeadwoodCircle.Disable();
        Bot.DeadwoodCircle.Disable();
        TotalDeadwoodCircle.SetSprite(Winner.KnockCircleSprite);
        // Only the size is shown, so -13 reads 13; the sprite tells whose points they are.
        TotalDeadwoodCircle.Enable().SetPointText(Math.Abs(Round.Score.DifferencePoint));
    }

    private void AwardBonus()
    {
        if (Round.HasBonus)
            Play(Round.Score.isGin ? GinPointSpineAnim : UndercutPointSpineAnim, AddBonus);
        else
            StartFinalPointMovement();
    }

    /// <summary>
    /// The bonus swells to 1.2, settles to the total's scale and slides onto it, 1.5 seconds in
    /// all. Only then does it vanish and the total change, so the points seem to join it.
    /// </summary>
    private void AddBonus()
    {
        var (bonus, total) = (BonusPointCircle, TotalDeadwoodCircle);
        bonus.Scaled(0).Enable().SetPointText(Round.Score.BonusPoint);
        bonus.ScaleTo(BonusSwell, BonusStepTime).Eased(Ease.InSine)
            .Then(bonus.ScaleTo(total.LocalScale, BonusStepTime).Eased(Ease.InSine))
            .Then(bonus.MoveTo(total.Position, BonusStepTime).Eased(Ease.InSine))
            .ThenCall(bonus.Disable)
            .ThenCall(() => total.SetPointText(Round.Score.TotalPoint))
            .Then(total.Pulse(TotalPulseTime))
            .OnComplete(StartFinalPointMovement);
    }

    private void StartFinalPointMovement() => Attempt("StartFinalPointMovement ", () =>
    {
        var (total, target) = (TotalDeadwoodCircle, Winner.FinalPointReferencePos.WorldPosition);
        // The player's way bends through a midpoint raised by 0.3: from (0, 0) to (4, -2) it
        // passes (2, -0.7). WayHome supplies corners only when the bot wins.
        Vector2[] way = Round.PlayerWins
            ? [(total.WorldPosition + target) / 2 + new Vector2(0, PlayerFlightBend)]
            : WayHome(total.WorldPosition, target);

        // It shrinks as it nears the panel, so as to be gone into the total rather than lie over it.
        total.MoveAlong([.. way, target], FlightTime).Eased(Ease.InOutQuad)
            .Join(total.ScaleTo(0, FlightTime).Eased(Ease.InOutQuad))
            .OnComplete(total.Disable)
            .OnComplete(LandPoints);
    });
}
