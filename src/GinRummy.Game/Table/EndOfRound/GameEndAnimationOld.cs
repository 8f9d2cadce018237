/*
 * Plays the end of a round as timed routines. Open shrinks the panels and piles, moves the discard
 * to the pile's new place and starts one DealRow for each side, the knocker's first. The two rows
 * overlap in time and share _dealAnimCount, so whichever finishes second calls HandleRowsDealt.
 * That goes on to the scores or the tie, after a Rearrange of both hands if the defender's
 * deadwood changed.
 */
using GinRummy.Core;

namespace GinRummy.Table;

/// <summary>The classic end of a round: the hands are dealt into rows, and floating scores add up.</summary>
public sealed partial class GameEndAnimationOld : EndOfRoundAnimation
{
    private const float PlayerPanelScale = 0.9f;
    private const float BotPanelScale = 0.75f;
    private const float PileScale = 0.65f;
    private const float DeckScale = 0.75f;
    private const float PauseBeforeDiscard = 0.5f;
    private const float DiscardTime = 0.4f;
    private const float PauseAfterDiscard = 0.2f;
    private const float DefenderDelay = 0.3f;

    /// <summary>
    /// Half of the nine gaps of 0.8 between ten cards, so a ten-card row is centred on its anchor.
    /// </summary>
    private const float RowHalfWidth = 3.6f;
    private const float CardSpacing = 0.8f;
    private const float RowHeight = 0.95f;
    private const float MeldStep = 0.2f;

    /// <summary>The cards that jump out before they slide into place; the later ones go straight there.</summary>
    private const int JumpingCards = 9;

    private const float JumpSpacing = 0.4f;
    private const float JumpTime = 0.2f;
    private const float FirstSlideTime = 0.8f;

    /// <summary>The pause between two cards. Each slides for that much less, so that all land together.</summary>
    private const float CardDelayAmount = 0.07f;

    private const float RearrangeTime = 0.5f;
    private const float PauseAfterRow = 1;

    private int _dealAnimCount;

    public required ClassicSide Player { get; init; }

    public required ClassicSide Bot { get; init; }

    /// <summary>How far the piles sink as they move apart, to come to lie between the two rows.</summary>
    public required float PileDrop { get; init; }

    protected override void Begin() => StartRoutine(Open());

    /// <summary>From the side's anchor towards the middle of the table; every other meld stands out.</summary>
    private static float HeightOf(LaidCard laid, KnockerInfo side) =>
        (RowHeight + MeldStep * (laid.Group % 2)) * (side == KnockerInfo.Player ? 1 : -1);

    private ClassicSide SideOf(KnockerInfo side) => side == KnockerInfo.Player ? Player : Bot;

    private IEnumerable<Wait> Open()
    {
        var (pile, deck) = (Table.DiscardPileObject, Table.DeckObject);
        var pileShift = new Vector2(1, -PileDrop);
        // Worked out from where the pile will end up, before it starts to move; the node's own
        // position is taken off because the discard becomes its child.
        var discardPlace = pile.WorldPosition + pileShift - Node.WorldPosition;
        Table.PlayerPanel.ScaleTo(PlayerPanelScale, ShrinkTime);
        Table.BotPanel.ScaleTo(BotPanelScale, ShrinkTime);
        pile.ScaleTo(PileScale, ShrinkTime).Join(pile.MoveTo(pile.Position + pileShift, ShrinkTime));
        deck.ScaleTo(DeckScale, ShrinkTime).Join(deck.MoveTo(deck.Position + new Vector2(-1, -PileDrop), ShrinkTime));
        yield return Wait.Seconds(PauseBeforeDiscard);

        if (Round.Discard is { } discard)
        {
            discard.Reparent(Node);
            discard.SetSortingOrder(FanLayout.FirstOrder);
            new LaidCard(discard).Reveal();
            discard.MoveTo(discardPlace, DiscardTime).Join(discard.RotateTo(Card.RandomTilt(), DiscardTime));
            yield return Wait.Seconds(PauseAfterDiscard);
        }

        StartRoutine(DealRow(Round.Knocker));
        yield return Wait.Seconds(DefenderDelay);
        StartRoutine(DealRow(Round.Defender));
    }

    private IEnumerable<Wait> DealRow(KnockerInfo side)
    {
        var anchor = SideOf(side).EndGameCardPosition;
        foreach (var (slot, laid) in LaidCard.RowOf(Round.HandOf(side, afterLayOff: false)).Index())
        {
            // With two melds, the first lies 0.95 from the anchor, the second 1.15 and the
            // deadwood, as group 2, 0.95 again; the bot's heights are negative.
            var (x, y) = (CardSpacing * slot - RowHalfWidth, HeightOf(laid, side));
            // Slot 0 slides for 0.8 seconds; slot 5, begun 0.35 later, for 0.45. The time stays
            // above zero only up to slot 11.
            var (slideTime, order) = (FirstSlideTime - CardDelayAmount * slot, FanLayout.SortingOrder(slot));
            var jump = new Vector2(JumpSpacing * (slot + 1), y);
            laid.Reveal();
            if (slot < JumpingCards)
                laid.Card.MoveToEndPosition(jump, anchor.WorldPosition.X + x, JumpTime, slideTime, order);
            else
                laid.Card.MoveToEndPositionOneStep(x, y, JumpTime + slideTime, order);
            yield return Wait.Seconds(CardDelayAmount);
        }

        // Runs from the last card's delay, not its landing: ten cards leave the loop at 0.7
        // seconds and land at 1.0, so they rest for 0.7.
        yield return Wait.Seconds(PauseAfterRow);
        if (++_dealAnimCount == 2)
            HandleRowsDealt();
    }

    private void HandleRowsDealt()
    {
        // Tested before the tie, so a changed deadwood leads to the score texts whatever IsTied
        // says.
        if (Round.Score.nonKnockerDeadwoodChanged)
        {
            Rearrange(Round.Knocker);
            Rearrange(Round.Defender);
            // The move takes 0.5 seconds, so the new rows lie still for another 0.5 before the
            // scores start.
            CallAfter(PauseAfterRow, StartScoreTexts);
        }
        else if (Round.IsTied)
        {
            StartTieAnimation();
        }
        else
        {
            StartScoreTexts();
        }
    }

    private void Rearrange(KnockerInfo side)
    {
        var anchor = SideOf(side).EndGameCardPosition;
        var row = LaidCard.RowOf(Round.HandOf(side, afterLayOff: true));
        foreach (var (slot, laid) in row.Index())
        {
            // Centred for any count, since a lay-off changes a row's length: eight cards run from
            // -2.8 to 2.8.
            var place = new Vector2(CardSpacing * (slot - (row.Count - 1) / 2f), HeightOf(laid, side));
            // Repeated because a laid-off card may now belong to a meld and need its colour.
            laid.Reveal();
            laid.Card.SetSortingOrder(FanLayout.SortingOrder(slot));
            laid.Card.Reparent(anchor);
            laid.Card.MoveTo(place, RearrangeTime);
        }
    }
}
