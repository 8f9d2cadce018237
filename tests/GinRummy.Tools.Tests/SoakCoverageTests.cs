/*
 * Plays one game to its end with an Inspector attached, and checks the line that Coverage then
 * prints for its variant.
 */
using GinRummy.Core;
using GinRummy.Table;
using GinRummy.Testing;
using static GinRummy.Core.LocalizationManager;

namespace GinRummy.Tools.Tests;

public sealed class SoakCoverageTests
{
    private const LocalizationLanguage German = LocalizationLanguage.de_DE;

    [Fact]
    public void A_finished_game_is_counted_under_its_variants_name_as_the_screens_show_it()
    {
        using var game = TestGame.AtTable(
            TestDecks.InstantEndDeck,
            profile => (profile.CurrentGameType, profile.Language) = (GameType.Straigth_Gin, German),
            match => Array.Fill(match.TotalGameScores, 99));
        // The inspector must be subscribed before the round is ended, since the wait below relies
        // on its count. The expected name is spelled unlike the enum member, so printing the
        // member's name would fail.
        var coverage = new Coverage();
        var inspector = new Inspector(game, new RecordingCrashReporter(), coverage);
        game.Stepped += inspector.AfterFrame;

        game.EndByPlayer().RunUntil(() => inspector.GamesFinished == 1);

        using var printed = new StringWriter();
        coverage.Print(printed);
        Assert.Contains("Variants: Straight Gin 1" + Environment.NewLine, printed.ToString(), StringComparison.Ordinal);
    }
}
