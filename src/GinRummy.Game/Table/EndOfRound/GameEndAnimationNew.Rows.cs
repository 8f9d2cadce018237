/*
 * Lays each hand out as a row of melds and deadwood, and lays both again if the lay-off changed
 * the defender's deadwood. A pass builds a MeldRow per side, sets the sorting orders, moves the
 * cards and frames the deadwood. Both rows report to one shared counter, and the second to finish
 * starts what follows: the lay-off pass, the tie caption or the count.
 */
using GinRummy.Core;

namespace GinRummy.Table;

// Laying both hands down, and laying them again after a lay-off.
public sealed partial class GameEndAnimationNew
{
    /// <summary>The sorting order of the first card of a row.</summary>
    public const int RowOrder = 2000;

    private const int RowOrderStep = 5;

    /// <summary>Melds are laid again this many places higher, so that laid-off cards fly over the deadwood.</summary>
    private const int RelaidMeldLead = 15;

    private const float BotRowDelay = 0.2f;
    private const float CardStagger = 0.1f;
    private const float CardMoveTime = 0.3f;
    private const float FrameGrowTime = 0.5f;
    private const float PauseBeforeLayOff = 1;
    private const float PauseAfterLayOff = 0.5f;

    /// <summary>
    /// Runs on over both passes without a reset: each pass adds two, so an even number, 2 or 4,
    /// means that both rows are done.
    /// </summary>
    private int _currentCompletedAnims;

    private Tween MoveCards(MeldRow row, float delay, float stagger)
    {
        var moves = Node.Sequence();
        foreach (var (slot, laid) in row.Cards.Index())
        {
            var card = laid.Card;
            moves.Join(card.MoveOnto(row.PlaceOf(slot), CardMoveTime)
                .Join(card.RotateTo(0, CardMoveTime))
                .Join(card.ScaleTo(1, CardMoveTime))
                .Delayed(delay + stagger * slot)
                .OnStart(laid.Reveal));
        }

        return moves.Delayed(delay);
    }

    /// <summary>
    /// With seven melded cards in slots 0 to 6, a relaid row gives them 2075 to 2105, while the
    /// deadwood from slot 7 starts at 2000. The first laying has no leads, so the order just climbs
    /// by 5 a slot.
    /// </summary>
    private static void Stack(MeldRow row, int meldLead, int deadwoodLead)
    {
        foreach (var (slot, laid) in row.Cards.Index())
            laid.Card.SetSortingOrder(RowOrder + RowOrderStep * (slot + (laid.IsMelded ? meldLead : deadwoodLead)));
    }

    private void LayDownHands()
    {
        LayDownCardsOnTable(KnockerInfo.Player, delay: 0);
        LayDownCardsOnTable(KnockerInfo.Bot, BotRowDelay);
    }

    private void LayDownCardsOnTable(KnockerInfo side, float delay) => AttemptRow(side, afterLayOff: false, row =>
    {
        Stack(row, meldLead: 0, deadwoodLead: 0);
        MoveCards(row, delay, CardStagger)
            .OnComplete(() => Frame(side, row, FrameGrowTime, afterLayOff: false, HandleCardLayDownComplete));
    });

    private void LayOffCards()
    {
        foreach (var side in Enum.GetValues<KnockerInfo>())
        {
            AttemptRow(side, afterLayOff: true, row =>
            {
                // MoveCards brings cards to scale 1 against their parent, so a laid-off card has
                // to join its new row's parent first.
                foreach (var laid in row.Cards)
                    laid.Card.Reparent(SideOf(side).HandParent);
                Stack(row, RelaidMeldLead, deadwoodLead: -row.MeldedCount);
                var moves = MoveCards(row, delay: 0, stagger: 0);
                // The frame changes alongside the moves and takes as long, whereas the first
                // laying frames a row after its cards have landed.
                Frame(side, row, moves.TotalDuration, afterLayOff: true, () => StartCounting(PauseAfterLayOff));
            });
        }
    }

    private void AttemptRow(KnockerInfo side, bool afterLayOff, Action<MeldRow> lay) =>
        Attempt("LayDownCardsOnTable ", () =>
        {
            var hand = Round.HandOf(side, afterLayOff);
            // Cards end at scale 1 under a parent scaled by HandScale, so the row is measured for
            // that size.
            lay(new MeldRow(hand, SideOf(side).CardReferencePos.WorldPosition, hand.GetSingleCard().Size * HandScale));
        });

    /// <summary>Frames a row's deadwood; whichever row is the second to be done goes on.</summary>
    private void Frame(KnockerInfo side, MeldRow row, float seconds, bool afterLayOff, Action afterBothRows)
    {
        var panel = SideOf(side).DeadwoodPanel;
        if (row.DeadwoodFrame is { } frame)
        {
            panel.Animate(frame.Size, frame.Center, seconds, CountRow, afterLayOff);
            return;
        }

        // A row without deadwood has no frame to grow but must still be counted, or the other row
        // would never go on.
        panel.Hide();
        CountRow();

        void CountRow()
        {
            if (++_currentCompletedAnims % 2 == 0)
                Attempt("HandleCardLayDownComplete ", afterBothRows);
        }
    }

    private void HandleCardLayDownComplete()
    {
        if (Round.Score.nonKnockerDeadwoodChanged)
            CallAfter(PauseBeforeLayOff, LayOffCards);
        else if (Round.IsTied)
            ShowTie();
        else
            StartCounting(delay: 0);
    }
}
