/*
 * Plays seeded rounds at each difficulty and in each variant, and checks the table after every bot
 * turn that follows a player's turn. PlayCheckingEveryTurn drives the round and checks that no
 * card is lost, while CheckBotTurn compares the bot's hand before and after its move. A rule that
 * falls back because of an exception fails the test too.
 */
using GinRummy.Core;
using GinRummy.Table;
using GinRummy.Testing;

namespace GinRummy.Tests;

public sealed class SeededRoundTests
{
    private const int Rounds = 3;

    public static TheoryData<BotDifficulty> Levels => [.. Enum.GetValues<BotDifficulty>()];

    [Theory]
    [MemberData(nameof(Levels))]
    public void In_every_variant_each_turn_ends_in_a_legal_move_with_ten_cards(BotDifficulty level)
    {
        foreach (var variant in Enum.GetValues<GameType>())
        {
            // Gives each pairing its own seed as long as variant values stay below ten: level 2
            // with variant 1 gives 21.
            using var sparring = new Sparring(level, variant, seed: 10 * (int)level + (int)variant);
            for (var round = 0; round < Rounds; round++)
            {
                PlayCheckingEveryTurn(sparring.Game);
                sparring.DealAgain();
            }

            Assert.Empty(sparring.Fallbacks);
        }
    }

    [Fact]
    public void A_seed_replays_the_agents_chances()
    {
        Assert.Equal(PileAfterRound(), PileAfterRound());

        static string PileAfterRound()
        {
            using var sparring = new Sparring(BotDifficulty.Novice, GameType.Straigth_Gin, seed: 7);
            return Hands.Text(sparring.Game.PlayRound().Table.DiscardCont.Cards);
        }
    }

    private static void PlayCheckingEveryTurn(TestGame game)
    {
        var table = game.Table;
        while (!game.PlayTurn().Table.HasRoundEnded)
        {
            CheckBotTurn(game);
            // Both hands, the stock and the pile together must hold the full deck once, with
            // nothing lost or doubled.
            Assert.Equal(
                table.Cards,
                game.Hand.Concat(table.BotCont.CurrentHand).Concat(table.DeckCont.DeckCards)
                    .Concat(table.DiscardCont.Cards).OrderBy(card => card.Index));
        }
    }

    private static void CheckBotTurn(TestGame game)
    {
        var (table, hand) = (game.Table, game.Table.BotCont.CurrentHand);
        // Copied before the bot moves, because the hand is a live list that the turn changes.
        var (held, discards, mayPass) = (hand.ToHashSet(), table.CurrentTurn, table.canPass);
        Card[] onOffer = [game.Upcard, table.DeckCont.DeckCards[^1]];

        game.RunToTurn();

        // The turn count rises with a discard. Ten cards in hand plus the new upcard, less the ten
        // held before, leave exactly the card drawn.
        if (table.CurrentTurn > discards)
        {
            Assert.Equal(CardLogic.HandSize, hand.Count);
            Assert.Contains(Assert.Single(hand.Append(game.Upcard).Except(held)), onOffer);
        }
        else if (table.HasRoundEnded)
        {
            // After a knock or gin the hand still has eleven cards, so the deadwood is counted
            // without its biggest one.
            Assert.Contains(Assert.Single(hand.Except(held)), onOffer);
            var deadwood = CardLogic.GetDeadwoodsSum(CardLogic.Order(hand), removeBiggest: true);
            Assert.InRange(deadwood, 0, game.Match.KnockPoint);
        }
        else
        {
            Assert.True(mayPass && held.SetEquals(hand), "Only the first upcard may be passed.");
        }
    }
}
