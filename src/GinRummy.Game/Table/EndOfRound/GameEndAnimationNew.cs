/*
 * Plays the end of a round as a chain in which a finished tween or flourish starts the next step.
 * Begin shrinks the table and shows the discard, a knock or gin flourish follows, the piles leave,
 * and LayDownHands leads on to the rows and the count. A dead hand skips the flourish and ends in
 * ShowTie instead of the count. GameEndAnimationsComplete hands the round back, and from then on
 * Attempt starts nothing more.
 */
using GinRummy.Core;

namespace GinRummy.Table;

/// <summary>The end of a round in which the hands are laid down and the deadwood is counted card by card.</summary>
public sealed partial class GameEndAnimationNew : EndOfRoundAnimation
{
    /// <summary>The name of the one clip in each of the four flourishes.</summary>
    public const string ClipName = "animation";

    private const float BotPanelScale = 0.55f;
    private const float PileScale = 0.45f;
    /// <summary>
    /// Below RowOrder, so that the rows lie over the discard.
    /// </summary>
    private const int DiscardOrder = 1500;
    private const float DiscardShownScale = 1.1f;
    private const float DiscardLandedScale = 0.65f;
    private const float DiscardMoveTime = 0.4f;
    private const float DiscardPause = 0.2f;
    private const float HandScale = 0.8f;
    private const float TieSwell = 1.2f;
    private const float TiePopTime = 0.5f;
    private const float TiePause = 1;

    public required ShowdownSide Player { get; init; }

    public required ShowdownSide Bot { get; init; }

    public required Node TieText { get; init; }

    protected override void Begin() => Attempt("StartInitialAnim: ", StartInitialAnim);

    private static void Play(Animator flourish, Action then)
    {
        flourish.Node.Show();
        flourish.Play(ClipName, () =>
        {
            flourish.Node.Hide();
            then();
        });
    }

    private ShowdownSide SideOf(KnockerInfo side) => side == KnockerInfo.Player ? Player : Bot;

    private void StartInitialAnim()
    {
        var (pile, deck) = (Table.DiscardPileObject, Table.DeckObject);
        var shrink = Table.BotPanel.ScaleTo(BotPanelScale, ShrinkTime)
            .Join(pile.ScaleTo(PileScale, ShrinkTime)).Join(Slide(pile, 1, ShrinkTime))
            .Join(deck.ScaleTo(PileScale, ShrinkTime)).Join(Slide(deck, -1, ShrinkTime));
        // The shrinking is under way in either case. With a discard the chain waits for that
        // instead, whose 1.2 seconds outlast the 0.8 of the shrinking.
        var opening = Round.Discard is { } discard ? ShowDiscard(discard, pile.WorldPosition) : shrink;
        opening.OnComplete(HandleInitialAnimComplete);
    }

    /// <summary>
    /// Takes the pile's place as it was before its slide: the card stops one unit to the left of
    /// it, then lands one unit to the right, as far as the pile itself slides.
    /// </summary>
    private Sequence ShowDiscard(Card card, Vector2 pile)
    {
        card.Reparent(Node);
        card.SetSortingOrder(DiscardOrder);
        new LaidCard(card).Reveal();
        return card.MoveOnto(pile - Vector2.UnitX, DiscardMoveTime)
            .Join(card.RotateTo(0, DiscardMoveTime))
            .Join(card.ScaleTo(DiscardShownScale, DiscardMoveTime))
            .ThenWait(DiscardPause)
            .Then(card.MoveOnto(pile + Vector2.UnitX, DiscardMoveTime))
            .Join(card.ScaleTo(DiscardLandedScale, DiscardMoveTime))
            .ThenWait(DiscardPause);
    }

    private void HandleInitialAnimComplete()
    {
        var (state, knocker) = (Round.AsEnded.Knocker.EndGameState, SideOf(Round.Knocker));
        // A tie is tested first, so a dead hand needs no end state. Otherwise None ends the show,
        // and a state other than Gin plays the knock.
        if (Round.IsTied)
            StartCardAnimations();
        else if (state == EndState.None)
            GiveUp("HandleInitialAnimComplete: No valid end state found.");
        else
            Play(state == EndState.Gin ? knocker.GinSpineAnim : knocker.KnockSpineAnim, StartCardAnimations);
    }

    private void StartCardAnimations() => Attempt("StartCardAnimations: ", () =>
    {
        Bot.HandParent.Scaled(HandScale);
        ClearPiles(Round.Discard is { } discard ? [discard] : []);
        // The rows are measured for HandScale, so laying down waits until the player's hand has
        // shrunk to it; the bot's is set at once.
        Table.PlayerPanel.ScaleTo(HandScale, ShrinkTime)
            .Join(Player.HandParent.ScaleTo(HandScale, ShrinkTime))
            .OnComplete(LayDownHands);
    });

    private void ShowTie()
    {
        TieText.Scaled(0).Show();
        TieText.ScaleTo(TieSwell, TiePopTime).Eased(Ease.InSine)
            .Then(TieText.ScaleTo(1, TiePopTime).Eased(Ease.OutSine))
            .ThenWait(TiePause)
            .OnComplete(GameEndAnimationsComplete);
    }

    /// <summary>The round is scored already, so a step that fails must not keep the player from the result.</summary>
    private void Attempt(string logPrefix, Action step)
    {
        if (IsComplete)
            return;

        // Catches only what the step throws while it runs. Tween callbacks come later, outside
        // this try, and need an Attempt of their own to be covered.
        try
        {
            step();
        }
        catch (Exception failure)
        {
            GiveUp(logPrefix + failure.Message);
        }
    }

    /// <summary>
    /// Logs the reason, then hands the round back as a normal ending does, which also turns later
    /// Attempts into no-ops.
    /// </summary>
    private void GiveUp(string log)
    {
        FirebaseController.Instance.SetCrashlyticsLog(log);
        FirebaseController.Instance.SendException(new InvalidOperationException("NewGameEndException"));
        GameEndAnimationsComplete();
    }
}
