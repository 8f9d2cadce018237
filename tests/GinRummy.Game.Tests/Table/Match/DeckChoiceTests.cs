/*
 * Checks which decks a new player is dealt, through the events sent at the start of each round and
 * through DeckChoice directly. It also checks that the prepared decks are complete.
 */
using GinRummy.Core;
using GinRummy.Table;
using GinRummy.Testing;

namespace GinRummy.Tests;

public sealed class DeckChoiceTests
{
    [Fact]
    public void A_new_player_gets_two_fixed_deals_and_shuffled_ones_after_that()
    {
        using var game = TestGame.Dealing(
            profile: profile => (profile.FirstDecksIndex, profile.DeckTestUserGroup) = (1, FirstDeckUserGroup.Default));
        // The first round is dealt on entering the table; loading the scene again deals rounds two
        // to four.
        for (var round = 2; round <= 4; round++)
        {
            SceneLoader.Inst.LoadScene(SceneName.Game_Scene);
            game.Step(5);
        }

        var starts = game.Platform.Events.Where(sent => sent.Name == "round_start").ToList();
        Assert.Equal("AS,AC,AH,6C,8C,6D,JS,9H,9D,7H", starts[0]["player_hand"]);
        Assert.Equal("default", starts[0]["meld_info"]);
        // Beside the three aces lie 6 + 8 + 6 + 10 + 9 + 9 + 7 = 55 points in seven cards.
        Assert.Equal(("55", "7"), (starts[0]["deadwood_sum"], starts[0]["deadwood_card_count"]));
        Assert.Equal("5C,6C,7C,3C,3D,10D,JD,JH,AS,3S", starts[1]["player_hand"]);
        // As dealt, only the clubs 5 to 7 meld, leaving 40. Sorting brings the threes together and
        // takes off 9, which gives 31.
        Assert.Equal(("40", "31"), (starts[1]["seen_deadwood_sum"], starts[1]["sorted_deadwood_sum"]));
        Assert.DoesNotContain("meld_info", starts[1].Parameters.Keys);
        Assert.Equal(4, starts.DistinctBy(start => start["player_hand"]).Count());
        Assert.Single(game.Platform.Events, sent => sent.Name == "first_deck_test");
    }

    [Fact]
    public void The_online_group_gets_its_three_deals_in_the_ratio_five_to_two_to_one()
    {
        using var game = TestGame.Launch();

        // A fresh profile for each draw makes each one a first deal. Of 800, the ratio predicts
        // 500, 200 and 100.
        var decks = Enumerable.Range(0, 800)
            .Select(_ => DeckChoice.Next(new PlayerSaveData { DeckTestUserGroup = FirstDeckUserGroup.Online }).Deck)
            .ToList();

        Assert.InRange(decks.Count(deck => deck == FixedDeals.OnlineDeck1), 460, 540);
        Assert.InRange(decks.Count(deck => deck == FixedDeals.OnlineDeck3), 165, 235);
        Assert.InRange(decks.Count(deck => deck == FixedDeals.OnlineDeck2), 70, 130);
    }

    [Fact]
    public void Every_prepared_deck_holds_each_card_once()
    {
        var decks = new[] { typeof(FixedDeals), typeof(TestDecks) }
            .SelectMany(type => type.GetProperties())
            .Select(property => property.GetValue(null))
            .OfType<IReadOnlyList<int>>()
            .ToList();

        // Keeps the next check from passing on an empty or shortened list if the reflection stops
        // finding decks.
        Assert.Equal(14, decks.Count);
        Assert.All(decks, deck => Assert.Equal(Enumerable.Range(1, 52), deck.Order()));
    }
}
