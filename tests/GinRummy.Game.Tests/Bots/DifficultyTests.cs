/*
 * Checks how the opponent's level is chosen, from the list of enabled levels in the remote
 * configuration, the level saved in the profile, and wins and losses. AtTable writes the list to a
 * file, starts a game that reads it and seats the player; the tests then read the level from the
 * profile or the players from BotManager. BotManager is reached statically, so a game must be
 * running before it is asked for anything.
 */
using GinRummy.Bots;
using GinRummy.Core;
using GinRummy.Platform;
using GinRummy.Testing;
using GinRummyAgents;

namespace GinRummy.Tests;

public sealed class DifficultyTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The first entry is the opponent met at the start. Wins one to four bring agents 2 to 5, the
    /// fifth brings the Rummynator, and the sixth shows that there is nothing above it.
    /// </summary>
    [Fact]
    public void Out_of_the_box_a_player_meets_level_1_and_climbs_through_every_agent()
    {
        using var game = TestGame.AtTable();
        List<object?> met = [BotManager.CurrentBotAgent];

        for (var streak = 0; streak < 6; streak++)
        {
            // The level moves first and the player is set from it afterwards; reading the player
            // between the two calls would not show the result of the win.
            BotManager.UpdateBotDifficulty(hasWon: true);
            BotManager.SetBotAgent();
            // The strong player is kept apart from the rule-based agents, so the flag decides
            // which property holds the opponent.
            met.Add(BotManager.IsRummynatorActive ? BotManager.StrongPlayer : BotManager.CurrentBotAgent);
        }

        Assert.Equal(
            [
                nameof(GinRummyRuleBasedAgent1), nameof(GinRummyRuleBasedAgent2), nameof(GinRummyRuleBasedAgent3),
                nameof(GinRummyRuleBasedAgent4), nameof(GinRummyRuleBasedAgent5), "Rummynator3000", "Rummynator3000",
            ],
            met.Select(player => player?.GetType().Name));
    }

    [Theory]
    [InlineData("7,2,3", BotDifficulty.Level_4, BotDifficulty.Level_2)]
    [InlineData("6,4", BotDifficulty.Novice, BotDifficulty.Level_3)]
    [InlineData("2,3,3,7", BotDifficulty.Level_2, BotDifficulty.Level_2)]
    [InlineData("", BotDifficulty.Level_4, BotDifficulty.Level_4)]
    public void The_table_moves_a_level_that_is_not_enabled(string enabled, BotDifficulty saved, BotDifficulty played)
    {
        using var game = AtTable(enabled, saved);

        Assert.Equal(played, game.Profile.BotIntelligence);
    }

    [Theory]
    [InlineData("2,3,7", BotDifficulty.Level_2, true, BotDifficulty.Rummynator)]
    [InlineData("2,3,7", BotDifficulty.Level_1, false, BotDifficulty.Level_1)]
    [InlineData("7,3,5", BotDifficulty.Level_2, true, BotDifficulty.Rummynator)] // in list order
    [InlineData("5,3,7", BotDifficulty.Rummynator, false, BotDifficulty.Level_2)]
    [InlineData("", BotDifficulty.Level_4, true, BotDifficulty.Novice)]
    [InlineData("", BotDifficulty.Level_4, false, BotDifficulty.Dumb)]
    public void A_streak_steps_along_the_list(string enabled, BotDifficulty from, bool hasWon, BotDifficulty to)
    {
        using var game = AtTable(enabled, from);

        BotManager.UpdateBotDifficulty(hasWon);

        Assert.Equal(to, game.Profile.BotIntelligence);
    }

    /// <summary>
    /// The crash log is searched as well, since a round that reaches its end does not by itself
    /// show that no BotException was logged on the way.
    /// </summary>
    [Fact]
    public void With_no_level_enabled_the_simple_rules_play_alone_until_the_next_round()
    {
        using var game = AtTable("", BotDifficulty.Rummynator);
        game.Match.isBotAgentsActive = true;

        game.PlayRound();

        Assert.Null(BotManager.StrongPlayer);
        Assert.DoesNotContain("BotException", game.Platform.CrashLog, StringComparison.Ordinal);
    }

    /// <summary>
    /// The file has to be written before the game starts, as the settings only carry its path. The
    /// doubled dollar sign lets single braces stand as JSON while the doubled ones insert the list.
    /// </summary>
    private TestGame AtTable(string enabled, BotDifficulty saved)
    {
        var path = Path.Combine(_folder.Root, "remote.json");
        File.WriteAllText(path, $$"""{ "active_bots": "{{enabled}}" }""");
        return TestGame.AtTable(
            profile: profile => profile.BotIntelligence = saved,
            setup: new GameSetup { Settings = new GameSettings { RemoteConfig = path } });
    }
}
