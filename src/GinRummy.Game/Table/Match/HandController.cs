using GinRummy.Core;

namespace GinRummy.Table;

/// <summary>The player's hand: lays its cards out in a fan and judges them in the order in which they lie.</summary>
public sealed partial class HandController
{
    // The deal: each card leaves later than the last and has less far to slide, so that all arrive together.
    private const float DealDelay = 0.5f;
    private const float DealInterval = 0.12f;
    private const float DealFlightTime = 0.2f;
    private const float FirstSlideTime = 1;
    private const float SlideTimeStep = 0.1f;
    private const float FirstDealOffset = -1.5f;
    private const float DealOffsetStep = 0.3f;

    private int _movingCardCount;
    private EndResult _endResult = new();

    public required Node PlayerHandParentGo { get; init; }

    /// <summary>The middle of the fan.</summary>
    public required Node InitialCardPosition { get; init; }

    /// <summary>Where the classic end-of-round animation deals the cards from.</summary>
    public required Node EndGameCardPosition { get; init; }

    /// <summary>From left to right, without a card that is held outside the fan.</summary>
    public List<Card> CardsInHand { get; private set; } = [];

    public int InitialDeadwoodCardCount { get; private set; }

    public int InitialDeadwoodSum { get; private set; }

    public bool AreCardsMoving => _movingCardCount > 0;

    private static MainController Match => MainController.Instance;

    private static CardAnimationController Hints => References.Inst.CardAnimCont;

    private FanLayout Fan => new(InitialCardPosition.WorldPosition, CardsInHand.Count);

    public void DealHand(List<Card> initialCards)
    {
        CardsInHand = initialCards;
        foreach (var (slot, card) in CardsInHand.Index())
        {
            card.Reparent(PlayerHandParentGo);
            AssignSlot(slot, FirstSlideTime - SlideTimeStep * slot);
            card.StartInitialMovement(
                DealDelay + DealInterval * slot,
                DealFlightTime,
                FirstDealOffset + DealOffsetStep * slot,
                card == CardsInHand[^1] ? Match.EnableCardMovement : null);
        }

        CheckHandCondition();
    }

    public void AddDrawCard(Card drawCard)
    {
        drawCard.Reparent(PlayerHandParentGo);
        drawCard.ShowOnItsWay();
        CardsInHand.Add(drawCard);
        ReorderHand();
        Settle(drawCard);
    }

    /// <summary>Sorts the hand into its best arrangement; a hand that already lies so just waves.</summary>
    public void OnOrderPressed()
    {
        var order = CardLogic.Order(CardsInHand);
        var sorted = CardLogic.OrderResultToHandCards(CardsInHand, order);
        if (sorted.SequenceEqual(CardsInHand))
        {
            Hints.StartSortedHandAnimation();
            return;
        }

        CardsInHand = sorted;
        ReorderHand();
        SetGroupColors(order);
    }

    /// <summary>Counts the cards that are dragged or gliding; hints play only while there are none.</summary>
    public void OnCardMovementStateChanged(bool startedMoving)
    {
        _movingCardCount += startedMoving ? 1 : -1;
        if (_movingCardCount == 0)
            Hints.TriggerOnCardMovementStop();
        else if (_movingCardCount == 1)
            Hints.StopAllAnimations();
    }

    /// <summary>The eleven cards as they were last laid out, less the card that a gin or knock throws away.</summary>
    public EndResult GetEndResultKnocker() => _endResult;

    /// <summary>The ten cards in their best arrangement.</summary>
    public EndResult GetEndResultNonKnocker() =>
        CardLogic.CheckGinKnock(CardLogic.Order(CardsInHand), isKnocker: false);

    public void DisableAllCards()
    {
        foreach (var card in CardsInHand)
            card.DisableOnGameEnd(EndGameCardPosition.WorldPosition);
    }

    /// <summary>Sends every card to its slot, but for one under the pointer, whose neighbours rise instead.</summary>
    private void ReorderHand(Card? held = null)
    {
        var heldSlot = held is null ? (int?)null : CardsInHand.IndexOf(held);
        foreach (var (slot, card) in CardsInHand.Index())
        {
            AssignSlot(slot, Constants.CARD_REST_ANIM_DURATION, isAdjacent: slot - heldSlot is 1 or -1);
            card.MoveToResting(isMovingCard: card == held);
        }

        CheckHandCondition();
    }

    private void AssignSlot(int slot, float seconds, bool isAdjacent = false)
    {
        var card = CardsInHand[slot];
        card.HandIndex = slot;
        card.SetSortingOrder(FanLayout.SortingOrder(slot));
        card.SetRestingValues(Fan.Position(slot), Fan.Rotation(slot), seconds, isAdjacent);
    }

    /// <summary>Lets a card glide into its slot; no card can be picked up until it is there.</summary>
    private static void Settle(Card card)
    {
        Match.DisableCardMovement();
        card.MakeCardRest(isCurrent: true, Match.EnableCardMovement);
    }

    private void CheckHandCondition()
    {
        var order = CardLogic.GetSeenHandCondition(CardsInHand);
        var hasDrawn = CardsInHand.Count > CardLogic.HandSize;
        SetGroupColors(order);
        InitialDeadwoodCardCount = order.deadwoods.Count;
        InitialDeadwoodSum = CardLogic.GetDeadwoodsSum(order, removeBiggest: hasDrawn);
        Match.CanvasCont.UpdateDeadwoodSum(InitialDeadwoodSum);
        Match.CanvasCont.DisableGinKnockButtons();
        if (hasDrawn)
            CheckGinKnock(order);
    }

    private void CheckGinKnock(OrderResult currentOrder)
    {
        _endResult = CardLogic.CheckGinKnock(currentOrder, isKnocker: true);
        if (_endResult.EndGameState != EndState.None)
            Match.CanvasCont.EnableGinKnockButtons(_endResult.EndGameState == EndState.Gin, _endResult.DeadwoodsSum);
    }

    private static void SetGroupColors(OrderResult orderResult)
    {
        foreach (var card in orderResult.deadwoods)
            card.Face.DisableGroupIcon();
        foreach (var (index, meld) in orderResult.sets.Index())
            meld.cards.ForEach(card => card.Face.SetGroupColor(index));
    }
}
