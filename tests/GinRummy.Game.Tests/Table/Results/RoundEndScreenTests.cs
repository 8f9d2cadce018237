/*
 * Checks the screen between two rounds: the list of results, the standings, the ways to go on and
 * the advert that may follow. Two tests play a round to its end, and the others pass round scores
 * to OpenResult that stay below the target of 100, so that the game is not over. Rows turns the
 * visible list into short strings for comparison.
 */
using GinRummy.Core;
using GinRummy.Table;
using GinRummy.Testing;

namespace GinRummy.Tests;

public sealed class RoundEndScreenTests
{
    [Fact]
    public void An_undercut_is_listed_for_the_defender_and_Continue_deals_the_next_round()
    {
        using var game = TestGame.AtTable(TestDecks.UndercutDeck).EndByPlayer().RunToResult();
        var screen = game.Find<RoundEndScreen>();

        // The list shows a second row with dashes although only one round has been played.
        Assert.Equal(["1. 0 28", "2. - -"], Rows(game));
        Assert.Equal(["0/100", "28/100"], screen.Standings.Select(side => side.TotalScore.Value));
        Assert.Equal([false, true], screen.Standings.Select(side => side.WinnerIcon.Shown));

        // Escape must not disable the screen, since Continue has to work right after it.
        game.Escape().Click("Continue").RunToTurn();

        Assert.True(screen.IsDestroyed);
        Assert.False(game.Table.HasRoundEnded);
        Assert.Equal([0, 28], game.Totals);
    }

    [Fact]
    public void A_dead_hand_has_no_winner_and_Exit_gives_up_the_game_once()
    {
        using var game = TestGame.AtTable().EndInDeadHand().RunToResult();
        var screen = game.Find<RoundEndScreen>();

        Assert.Equal(["1. 0 0", "2. - -"], Rows(game));
        Assert.False(game.Shows("Winner"));

        // The first choice wins. The two direct calls come too late, so there is one game_leave
        // and no new round.
        game.Find<Button>("Exit").Click();
        screen.OnExitPressed();
        screen.OnContinuePressed();

        Assert.Equal(SceneName.Main_Menu, game.Step().Scene);
        Assert.Single(game.Platform.Events, sent => sent.Name == "game_leave");
    }

    /// <summary>
    /// The offset grows by 85 for each round beyond the second: six rounds give 4 × 85 = 340.
    /// </summary>
    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 85)]
    [InlineData(6, 340)]
    public void The_list_opens_on_the_latest_rounds_and_scrolls_back_to_the_first(int rounds, float offset)
    {
        using var game = TestGame.AtTable().OpenResult([.. Enumerable.Repeat<int[]>([5, 0], rounds)]).SkipAdvert();
        var list = game.Find<RoundEndScreen>().RoundScroll;

        Assert.Equal(offset, list.Offset);

        // The wheel scroll gets two seconds to settle, and the tolerance allows for a remainder.
        game.TurnWheel(list.Middle, 5).Run(2);

        Assert.Equal(0, list.Offset, 0.01);
    }

    /// <summary>
    /// At 100 the advert comes, the percentage drops to 75 and the flag is cleared. At 0 nothing
    /// changes. A cleared flag skips this round end even at 100 and is set again for the next.
    /// </summary>
    [Theory]
    [InlineData(true, 100, false, 75)]
    [InlineData(true, 0, true, 0)]
    [InlineData(false, 100, true, 100)]
    public void An_advert_offer_is_followed_by_a_round_end_without_one(
        bool isArmed, int percentage, bool isArmedAfter, int percentageAfter)
    {
        using var game = TestGame.AtTable(
            match: match => (match.ShowRoundEndAds, match.RoundEndAdsPercentage) = (isArmed, percentage));

        game.Run(2).OpenResult([12, 0]);

        Assert.Equal((isArmedAfter, percentageAfter), (game.Match.ShowRoundEndAds, game.Match.RoundEndAdsPercentage));
        Assert.Equal(!isArmedAfter, game.ShowsAdvert);
        Assert.Equal(isArmedAfter, game.Profile.FirstRoundCheckNewUser);
    }

    private static IEnumerable<string> Rows(TestGame game) =>
        game.Visible<RoundRow>().Select(row => $"{row.RoundText.Value} {row.PlayerScore.Value} {row.BotScore.Value}");
}
