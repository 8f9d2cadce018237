using GinRummy.Core;

namespace GinRummy.Table;

/// <summary>The discard pile.</summary>
public sealed class DiscardCardsController
{
    /// <summary>Cards deeper than this are not drawn: their shadows would add up to a black rim.</summary>
    private const int DrawnDepth = 7;

    private readonly List<Card> _discardedCards = [];

    public required Node DiscardParentGo { get; init; }

    /// <summary>The drop zone, shown while the player may discard.</summary>
    public required Collider DiscardCollider { get; init; }

    /// <summary>The top card is the last.</summary>
    public IReadOnlyList<Card> Cards => _discardedCards;

    /// <summary>Every card that has lain on the pile in this round, even if it was taken again.</summary>
    public HashSet<Card> DiscardSetAllCards { get; } = [];

    private static MainController Match => MainController.Instance;

    public Card? GetTopDiscardCard() => _discardedCards.LastOrDefault();

    public int GetDiscardCount() => _discardedCards.Count;

    /// <summary>Starts the pile with the upcard, which stays hidden until it is offered.</summary>
    public void InitialCardDiscarded(Card firstDiscardCard)
    {
        PutOnTop(firstDiscardCard);
        (firstDiscardCard.Position, firstDiscardCard.Rotation) = (Vector2.Zero, Card.RandomTilt());
    }

    /// <summary>The player's discard, which ends the turn at once.</summary>
    public void HandCardDiscarded(Card discardedCard)
    {
        SetDiscard(false, isPassed: false);
        discardedCard.HandIndex = Card.NotInHand;
        Toss(discardedCard, Match.EnableCardMovement);
        Match.BotCont.CheckOpponentDiscardCard(discardedCard);
        Match.PlayerDiscardsCard();
    }

    /// <summary>The bot's discard, which ends the turn when it lands.</summary>
    public void BotDiscardsCard(Card discardedBotCard)
    {
        discardedBotCard.Show();
        Toss(discardedBotCard, Match.BotDiscardsCard);
    }

    /// <summary>Takes the top card off the pile, if there is one.</summary>
    public Card? CardPlacedInHand() => GetTopDiscardCard() is { } top && _discardedCards.Remove(top) ? top : null;

    /// <inheritdoc cref="CardPlacedInHand"/>
    public Card? BotPicksCard() => CardPlacedInHand();

    /// <summary>Opens or closes the drop zone. A draw or a pass puts the top card out of reach.</summary>
    public void SetDiscard(bool condition, bool isPassed)
    {
        DiscardCollider.Shown = condition;
        if (condition || isPassed)
            SetTopCardInteractable(false);
    }

    public void SetTopCardInteractable(bool condition)
    {
        var top = GetTopDiscardCard();
        top?.Face.SetDiscardCondition(condition);
        top?.SetToucable(condition);
    }

    private void Toss(Card card, Action onLanded)
    {
        PutOnTop(card);
        card.SetRestingValues(DiscardParentGo.WorldPosition, Card.RandomTilt(), Constants.CARD_REST_ANIM_DURATION);
        card.MoveToResting(completeCallback: onLanded);
    }

    private void PutOnTop(Card card)
    {
        card.Reparent(DiscardParentGo);
        card.isDiscarded = true;
        card.SetToucable(false);
        card.SetSortingOrder(Card.OrderStep * _discardedCards.Count);
        _discardedCards.Add(card);
        DiscardSetAllCards.Add(card);
        if (_discardedCards.Count > DrawnDepth)
            _discardedCards[^(DrawnDepth + 1)].Face.Hide();
    }
}
