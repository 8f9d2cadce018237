/*
 * Inspects a table during a soak and throws a SoakFailure at the first rule that is broken. The
 * checks narrow as they go: the count of cards holds at any time, the sizes of the hands only
 * during a round, the visible faces only while the player can move a card, and the resting places
 * only once the hand has also stopped moving.
 */
using GinRummy.Table;

namespace GinRummy.Tools;

/// <summary>Checks that each of the 52 cards is in exactly one place, and each hand has its number.</summary>
internal static class CardCensus
{
    /// <summary>How far a card at rest may lie from its place, in the table's units.</summary>
    private const float Leeway = 0.05f;

    public static void Check(MainController table)
    {
        // The card out of the hand may be null, which OfType drops. Being appended last, it is
        // also expected in the fan's last slot.
        var player = table.HandCont.CardsInHand.Append(table.HandCont.CardOutOfHand).OfType<Card>().ToList();
        var bot = table.BotCont.CurrentHand;
        Span<int> places = stackalloc int[Card.DeckSize];
        foreach (var card in player.Concat(bot).Concat(table.DeckCont.DeckCards).Concat(table.DiscardCont.Cards))
            places[card.Index]++;
        // Finds the first card whose count is not 1: 0 means it is lost, 2 that it lies in two
        // places at once. A result of -1 means that all is well.
        if (places.IndexOfAnyExcept(1) is >= 0 and var index)
            throw new SoakFailure($"The card {table.Cards[index]} is in {places[index]} places.");
        if (table.HasRoundEnded)
            return;

        // The player's number must match exactly, but while the game waits for the bot, its hand
        // may hold HandSize cards or one more.
        var playerDue = CardLogic.HandSize + (table.CurrentState == GameplayState.Discard ? 1 : 0);
        var botMost = CardLogic.HandSize + (table.CurrentState == GameplayState.Wait_For_Bot ? 1 : 0);
        if (player.Count != playerDue || bot.Count < CardLogic.HandSize || bot.Count > botMost)
            throw new SoakFailure($"The hands hold {player.Count} and {bot.Count} cards in {table.CurrentState}.");
        if (table.CanMoveCard && player.Find(card => !card.Face.IsVisible || card.Face.IsFaceDown) is { } unseen)
            throw new SoakFailure($"The player cannot see their card {unseen}.");
        if (table is { CanMoveCard: true, HandCont.AreCardsMoving: false })
            CheckPlaces(table, player);
    }

    private static void CheckPlaces(MainController table, List<Card> hand)
    {
        // The fan's places depend on how many cards it holds, so they are worked out anew from the
        // present count.
        var fan = new FanLayout(table.HandCont.InitialCardPosition.WorldPosition, hand.Count);
        foreach (var (slot, card) in hand.Index())
            CheckPlace(card, fan.Position(slot));
        if (table.DiscardCont.GetTopDiscardCard() is { } top)
            CheckPlace(top, table.DiscardCont.DiscardParentGo.WorldPosition);
    }

    private static void CheckPlace(Card card, Vector2 place)
    {
        if (Vector2.Distance(card.WorldPosition, place) > Leeway)
            throw new SoakFailure($"The card {card} has come to rest at {card.WorldPosition}, not at {place}.");
    }
}
