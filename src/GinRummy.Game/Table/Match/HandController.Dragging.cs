using GinRummy.Core;

namespace GinRummy.Table;

// What happens to the card under the pointer: along the fan, out of it, back in, or onto the pile.
public sealed partial class HandController
{
    /// <summary>A flick is over within this many seconds, and ends to the right of <see cref="FlickEdge"/>.</summary>
    private const float TapThreshold = 0.2f;

    private const float FlickEdge = 2;

    private int _selectedCardIndex;
    private bool _isDiscardCardMoving;
    private double _touchTimeStarted;

    /// <summary>The card that is held outside the fan, if any; it belongs in the selected slot.</summary>
    public Card? CardOutOfHand { get; private set; }

    private IEnumerable<Card> Neighbours => CardsInHand.Where((_, slot) => slot - _selectedCardIndex is 1 or -1);

    public void OnCardMovementStart(Card movingCard)
    {
        if (movingCard.HandIndex == Card.NotInHand)
        {
            ReportStrayCard();
            AddDiscardCard(movingCard);
            return;
        }

        _touchTimeStarted = Stage.Current.Time;
        _selectedCardIndex = movingCard.HandIndex;
        OnCardMovementStateChanged(true);
        movingCard.MakeCardDistinct(isCurrent: true);
        foreach (var neighbour in Neighbours)
            neighbour.MakeCardDistinct(isCurrent: false);
    }

    /// <summary>Picks up the top of the pile; released anywhere outside the fan, it joins the right end.</summary>
    public void AddDiscardCard(Card discardCard)
    {
        OnCardMovementStateChanged(true);
        (CardOutOfHand, _selectedCardIndex, _isDiscardCardMoving) = (discardCard, CardsInHand.Count, true);
        discardCard.isDiscarded = false;
        discardCard.Reparent(PlayerHandParentGo);
        discardCard.OnHandExit();
        discardCard.Face.SetDiscardCondition(false);
        Match.PlayerPicksDiscardCard();
    }

    /// <summary>Follows the dragged card, which is now at <paramref name="pos"/>, by at most one step.</summary>
    public void CheckHandPoints(Vector2 pos)
    {
        var nearest = Fan.NearestSlot(pos);
        if (CardOutOfHand is { } outside)
        {
            if (Fan.Distance(nearest, pos) < Constants.HAND_ENTRY_RANGE)
                EnterHand(outside, (Fan with { Count = CardsInHand.Count + 1 }).NearestSlot(pos));
        }
        else if (Fan.Distance(_selectedCardIndex, pos) > Constants.HAND_EXIT_RANGE)
        {
            LeaveHand();
        }
        else if (nearest != _selectedCardIndex)
        {
            SwapWith(_selectedCardIndex + Math.Sign(nearest - _selectedCardIndex));
        }
    }

    /// <summary>Lets go of the card. If the drag was cut off, the card always goes back into the hand.</summary>
    public void OnCardMovementEnd(bool wasCutOff = false)
    {
        if (CardOutOfHand is not { } card)
            ReleaseInHand();
        else if (!wasCutOff && IsDiscard(card))
            Discard(card);
        else
            ReturnToHand(card, warns: !wasCutOff);

        if (_isDiscardCardMoving)
            Match.DiscardCont.SetDiscard(true, isPassed: false);
        _isDiscardCardMoving = false;
        OnCardMovementStateChanged(false);
    }

    /// <summary>Counts a card that is held outside the fan as part of the hand again.</summary>
    public void CheckMovingCardOnEnd()
    {
        if (CardOutOfHand is { } card)
            CardsInHand.Insert(_selectedCardIndex, card);
        CardOutOfHand = null;
    }

    private static void ReportStrayCard()
    {
        const string Fault = "EXCEPTION: Moving card has -1 index";
        Log.Info(Fault);
        FirebaseController.Instance.SendException(new InvalidOperationException(Fault));
        FirebaseController.Instance.SetCrashlyticsLog("Discard card set to false when discarded");
    }

    private void EnterHand(Card card, int slot)
    {
        _selectedCardIndex = slot;
        CheckMovingCardOnEnd();
        card.OnHandEntry();
        ReorderHand(held: card);
    }

    private void LeaveHand()
    {
        CardOutOfHand = CardsInHand[_selectedCardIndex];
        CardsInHand.RemoveAt(_selectedCardIndex);
        CardOutOfHand.Face.DisableGroupIcon();
        CardOutOfHand.OnHandExit();
        ReorderHand();
    }

    private void SwapWith(int slot)
    {
        (CardsInHand[_selectedCardIndex], CardsInHand[slot]) = (CardsInHand[slot], CardsInHand[_selectedCardIndex]);
        _selectedCardIndex = slot;
        ReorderHand(held: CardsInHand[slot]);
    }

    private bool IsDiscard(Card card) =>
        Match.CurrentState == GameplayState.Discard
        && !_isDiscardCardMoving
        && (card.isOverDiscardPile() || IsFlick(card));

    private bool IsFlick(Card card) =>
        UltimateScript.Inst.PlayerData.FastDiscard
        && Stage.Current.Time - _touchTimeStarted <= TapThreshold
        && card.WorldPosition.X > FlickEdge;

    private void ReleaseInHand()
    {
        Settle(CardsInHand[_selectedCardIndex]);
        foreach (var neighbour in Neighbours)
            neighbour.MakeCardRest(isCurrent: false);
    }

    private void Discard(Card card)
    {
        CardOutOfHand = null;
        Match.DisableCardMovement();
        Match.DiscardCont.HandCardDiscarded(card);
    }

    private void ReturnToHand(Card card, bool warns)
    {
        CheckMovingCardOnEnd();
        ReorderHand();
        Settle(card);
        if (warns && card.isOverWarningTrigger())
            Match.CanvasCont.ShowGameWarningText();
    }
}
