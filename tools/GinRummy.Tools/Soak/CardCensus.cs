using GinRummy.Table;

namespace GinRummy.Tools;

/// <summary>Checks that each of the 52 cards is in exactly one place, and each hand has its number.</summary>
internal static class CardCensus
{
    public static void Check(MainController table)
    {
        var player = table.HandCont.CardsInHand.Append(table.HandCont.CardOutOfHand).OfType<Card>().ToList();
        var bot = table.BotCont.CurrentHand;
        Span<int> places = stackalloc int[Card.DeckSize];
        foreach (var card in player.Concat(bot).Concat(table.DeckCont.DeckCards).Concat(table.DiscardCont.Cards))
            places[card.Index]++;
        if (places.IndexOfAnyExcept(1) is >= 0 and var index)
            throw new SoakFailure($"The card {table.Cards[index]} is in {places[index]} places.");
        if (table.HasRoundEnded)
            return;

        var playerDue = CardLogic.HandSize + (table.CurrentState == GameplayState.Discard ? 1 : 0);
        var botMost = CardLogic.HandSize + (table.CurrentState == GameplayState.Wait_For_Bot ? 1 : 0);
        if (player.Count != playerDue || bot.Count < CardLogic.HandSize || bot.Count > botMost)
            throw new SoakFailure($"The hands hold {player.Count} and {bot.Count} cards in {table.CurrentState}.");
        if (table.CanMoveCard && player.Find(card => !card.Face.IsVisible || card.Face.IsFaceDown) is { } unseen)
            throw new SoakFailure($"The player cannot see their card {unseen}.");
    }
}
