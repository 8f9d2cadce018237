/*
 * Plays rounds to their end on prepared decks and checks what follows from the score: totals,
 * gold, experience, levels, streaks, difficulty and the events sent. In most tests the player
 * takes the upcard and ends the round at once, so only the deck and the counters set beforehand
 * decide the outcome. AfterRounds places a match shortly before the target of 100, so that a
 * single round can finish the game.
 */
using GinRummy.Core;
using GinRummy.Table;
using GinRummy.Testing;

namespace GinRummy.Tests;

public sealed class GameScoringTests
{
    [Theory]
    [InlineData(nameof(TestDecks.InstantEndDeck), 84, 0, false)]
    [InlineData(nameof(TestDecks.InstantEndDeckFullGin), 84, 0, false)]
    [InlineData(nameof(TestDecks.DeadwoodSwitchSingle), 20, 0, true)]
    [InlineData(nameof(TestDecks.UndercutDeck), 0, 28, false)]
    [InlineData(nameof(TestDecks.BotGinDeck), 0, 84, false)]
    [InlineData(nameof(TestDecks.BotKnockDeck), 0, 55, false)]
    [InlineData(nameof(TestDecks.BotKnockDeck2), 0, 22, false)]
    [InlineData(nameof(TestDecks.BotKnocksAndDeadwoodSwitch), 0, 13, true)]
    [InlineData(nameof(TestDecks.BotUndercutDeck), 28, 0, false)]
    public void Each_test_deck_scores_as_its_name_says(string name, int player, int bot, bool laysOff)
    {
        // Attribute arguments must be constants, so the rows name a deck and the property is
        // looked up here.
        using var game = TestGame.AtTable((IReadOnlyList<int>?)typeof(TestDecks).GetProperty(name)?.GetValue(null));

        // In the decks named after the opponent the player passes, so that the opponent can end
        // the round.
        if (name.StartsWith("Bot", StringComparison.Ordinal))
            game.Pass().RunToRoundEnd();
        else
            game.TakeUpcard().GinOrKnock();

        Assert.Equal([player, bot], game.Totals);
        Assert.Equal([player, bot], Assert.Single(game.Match.RoundResults).RoundScores);
        Assert.Equal(laysOff, game.Table.EndScreenCont.FinalGameResult.nonKnockerDeadwoodChanged);
        // A single round here scores 84 at most, which is short of the target.
        Assert.False(game.Match.isGameFinished);
    }

    [Fact]
    public void A_spade_upcard_doubles_an_Oklahoma_round_but_not_its_bonus()
    {
        // Taking KS completes the run from 10S and KC is thrown, which is gin. The opponent is
        // left with KD, so the score is 10 × 2 + 25 = 45; doubling the bonus too would give 70.
        var deck = TestDecks.Compose("2H 3H 4H 7H 7D 7C KC 10S JS QS", bot: "AS 2S 3S 4S 5S 6S 9D 9C 9H KD", "KS");
        using var game = TestGame.AtTable(deck, profile => profile.CurrentGameType = GameType.Oklahoma);

        Assert.Equal([45, 0], game.TakeUpcard().GinOrKnock().Totals);
    }

    [Fact]
    public void Reaching_the_target_pays_the_pot_and_gains_one_level_at_most()
    {
        // The 16 points and the 84 from this deck reach the target exactly.
        using var game = TestGame.AtTable(
            TestDecks.InstantEndDeck,
            profile => profile.CurrentExperience = 200,
            match => AfterRounds(match, 4, 16, 0));
        // The gold is read after the stake has been paid, so a win adds the whole pot of 100.
        var (profile, gold) = (game.Profile, game.Profile.CurrentGold);

        game.TakeUpcard().GinOrKnock();

        Assert.True(game.Match is { isGameFinished: true, HasWonPreviousGame: true, LeveledUp: true });
        Assert.Equal((100, 21), (game.Match.GoldEarned, game.Match.ExperienceEarned));
        Assert.Equal((gold + 100, 100L), (profile.CurrentGold, profile.TotalGoldEarned));
        // 200 + 21 = 221 experience, less the 50 that level 1 takes, leaves 171. That is more than
        // the 71 for level 2, yet the level rises only once per game.
        Assert.Equal((2, 171, 71), (profile.Level, profile.CurrentExperience, profile.MaxExpThisLevel));
        Assert.Equal((1, 1, 100), (profile.GamePlayed, profile.GameWin, profile.MaxScore));
        // Other events may be sent as well; only these three are required.
        Assert.Superset(
            new HashSet<string> { "game_win", "earn_virtual_currency", "level_up" },
            game.Platform.Events.Select(sent => sent.Name).ToHashSet());
    }

    [Fact]
    public void A_lost_game_pays_the_opponent_and_a_little_experience()
    {
        // The undercut brings the opponent from 72 to 100, while the player stays at 30.
        using var game = TestGame.AtTable(TestDecks.UndercutDeck, match: match => AfterRounds(match, 3, 30, 72));
        var (profile, gold, botGold) = (game.Profile, game.Profile.CurrentGold, game.Match.BotTotalGold);

        game.TakeUpcard().GinOrKnock();

        // The player's stake was already gone, so losing changes nothing more; the opponent
        // collects the pot.
        Assert.Equal((gold, botGold + 100), (profile.CurrentGold, game.Match.BotTotalGold));
        Assert.Equal((1, 6), (profile.Level, profile.CurrentExperience));
        Assert.Equal((1, 0, 30), (profile.GamePlayed, profile.GameWin, profile.MaxScore));
        Assert.Single(game.Platform.Events, sent => sent.Name == "game_lose");
    }

    /// <summary>
    /// A third win in a row raises the level and a second loss lowers it, and both set the streak
    /// back to 0. A shorter streak only counts on, and any result clears the opposite streak.
    /// </summary>
    [Theory]
    [InlineData(true, 1, 1, "back_to_back_win_2", 2, BotDifficulty.Level_2)]
    [InlineData(true, 2, 0, "back_to_back_win_3", 0, BotDifficulty.Level_3)]
    [InlineData(false, 2, 0, "back_to_back_lost_1", 1, BotDifficulty.Level_2)]
    [InlineData(false, 0, 1, "back_to_back_lost_2", 0, BotDifficulty.Level_1)]
    public void Three_wins_or_two_losses_in_a_row_step_the_difficulty(
        bool wins, int winsBefore, int lossesBefore, string streakEvent, int streakAfter, BotDifficulty levelAfter)
    {
        using var game = TestGame.AtTable(wins ? TestDecks.InstantEndDeck : TestDecks.UndercutDeck);
        var profile = game.Profile;
        (profile.BackToBackWins, profile.BackToBackLoses) = (winsBefore, lossesBefore);
        (profile.BotIntelligence, profile.BotDelaysOnNextRound) = (BotDifficulty.Level_2, true);

        // The flag was set to true above, so waiting for it to clear holds the checks back until
        // the work after the round has reached that point.
        game.TakeUpcard().GinOrKnock().RunUntil(() => !profile.BotDelaysOnNextRound);

        Assert.Equal(wins ? (streakAfter, 0) : (0, streakAfter), (profile.BackToBackWins, profile.BackToBackLoses));
        Assert.Equal(levelAfter, profile.BotIntelligence);
        Assert.Single(game.Platform.Events, sent => sent.Name == streakEvent);
        var round = Assert.Single(game.Platform.Events, sent => sent.Name == (wins ? "round_complete" : "round_lost"));
        // The event carries its values as text, the score included.
        Assert.Equal(wins ? ("84", "gin") : ("28", "undercut"), (round["round_score"], round["end_state"]));
    }

    /// <summary>
    /// The filler rounds score nothing, so the totals do not match their sum; only their number and
    /// the totals matter to the tests.
    /// </summary>
    private static void AfterRounds(DataContainer match, int rounds, int player, int bot)
    {
        match.RoundResults.AddRange(Enumerable.Repeat(new RoundResult([0, 0]), rounds));
        (match.TotalGameScores[0], match.TotalGameScores[1]) = (player, bot);
    }
}
