/*
 * Keeps the undrawn cards and the controls for drawing them. Both sides draw through TakeTopCard,
 * which keeps the list, the sound and the counter in step; the player's card goes on to
 * MainController, the bot's back to the caller.
 */
using GinRummy.Core;

namespace GinRummy.Table;

/// <summary>The stock. Its cards stay hidden; a picture of a pile and a counter stand in for them.</summary>
public sealed class DeckCardsController
{
    public required Node DeckParentGo { get; init; }

    public required Text CardLeftText { get; init; }

    public required Button DrawButton { get; init; }

    public required Node DrawActiveIcon { get; init; }

    /// <summary>The top card is the last.</summary>
    public List<Card> DeckCards { get; private set; } = [];

    public void InitializeDeck(List<Card> deckCard)
    {
        // The list is kept, not copied, so draws shorten the caller's list too. Deal.Of leaves 52
        // - 20 - 1 = 31 cards here.
        DeckCards = deckCard;
        ShowCount();
    }

    public void DrawCard()
    {
        // Closed before the card is handed over, so that a second press cannot draw again.
        SetDrawButton(false);
        MainController.Instance.PlayerDrawsCard(TakeTopCard());
    }

    public Card BotDrawCard()
    {
        var card = TakeTopCard();
        card.Face.SetCardBack(true);
        return card;
    }

    public void SetDrawButton(bool condition) => DrawButton.Interactable = DrawActiveIcon.Shown = condition;

    public int GetRemainedCardCount() => DeckCards.Count;

    private Card TakeTopCard()
    {
        MainController.Instance.SoundCont.PlaySound(SoundController.CardMove);
        // Needs at least one card: indexing an empty list from the end throws.
        var card = DeckCards[^1];
        DeckCards.RemoveAt(DeckCards.Count - 1);
        ShowCount();
        return card;
    }

    private void ShowCount() => CardLeftText.Value = $"{DeckCards.Count}";
}
