/*
 * Checks when a finished game asks for a review and when it shows an advert instead. FinishGame
 * sets up a game that one round decides, plays it for the chosen winner and waits on the end
 * screen, where the tests look for the prompt, the advert, the events and the opened pages. The
 * older pop-up is shown on its own, without a game.
 */
using GinRummy.Core;
using GinRummy.Scenes;
using GinRummy.Table;
using GinRummy.Testing;

namespace GinRummy.Tests;

public sealed class ReviewPromptTests
{
    private const string Prompt = "Review_Title";

    private static readonly GameSetup WithStore = new() { Settings = LinkedSettings.All };

    /// <summary>
    /// The first row meets the three conditions. The others each break one: level 4, a loss, or a
    /// rating already given.
    /// </summary>
    [Theory]
    [InlineData(5, true, false, true)]
    [InlineData(4, true, false, false)]
    [InlineData(5, false, false, false)]
    [InlineData(5, true, true, false)]
    public void A_winner_from_level_five_who_has_not_rated_is_asked_in_place_of_the_advert(
        int level, bool wins, bool hasRated, bool isAsked)
    {
        using var game = FinishGame(wins, profile => (profile.Level, profile.HasRated) = (level, hasRated), WithStore);

        // Exactly one of the two must appear, so a missing prompt has to bring the advert back.
        Assert.Equal((isAsked, !isAsked), (game.Shows(Prompt), game.ShowsAdvert));
        Assert.Equal(isAsked, game.EventsWithoutNumbers().Contains("rate_us()"));
    }

    [Fact]
    public void The_prompt_opens_the_store_the_advert_follows_on_leaving_and_the_next_win_is_not_asked()
    {
        using var game = FinishGame(wins: true, profile => profile.Level = 5, WithStore).Click("Review_Rate");
        Assert.Equal(WithStore.Settings.StoreAddress, Assert.Single(game.Platform.Browser.Opened));
        // Opening the store does not mark the player as having rated, so the missing prompt after
        // the second win cannot be put down to that flag.
        Assert.False(game.Profile.HasRated);

        // The next deck must be in place before New_Game deals from it.
        game.NextDeck = TestDecks.InstantEndDeck;
        game.Click("New_Game").WatchAdvert().RunUntil(() => !game.Table.HasRoundEnded);
        // The new game needs its own score of 99, so that one more win ends it.
        game.Totals[0] = 99;
        RunToGameEnd(game.EndByPlayer());

        Assert.Equal((false, true), (game.Shows(Prompt), game.ShowsAdvert));
    }

    [Fact]
    public void With_no_store_the_request_counts_but_shows_nothing()
    {
        using var game = FinishGame(wins: true, profile => profile.Level = 5, setup: null);

        Assert.False(game.Shows(Prompt));
        // The request is used up for the session even though no prompt appeared.
        Assert.True(game.Match.HasSeenRateUsThisSession);
    }

    [Theory]
    [InlineData("Review_Rate", "rateUs_yes", true)]
    [InlineData("Not_Now", "rateUs_later", false)]
    public void The_older_pop_up_remembers_only_a_yes(string answer, string sent, bool hasRated)
    {
        using var game = TestGame.Showing(ReviewPrompt.BuildOlderPopUp, WithStore);
        game.Find<RateUsPopUp>().Node.Show();

        Assert.False(game.Click(answer).Shows(Prompt));
        Assert.Equal((sent, hasRated), (game.Platform.Events[^1].Name, game.Profile.HasRated));
        // A yes opens one page with the referrer in its query, and a no opens none.
        Assert.Equal(
            hasRated ? ["?referrer=utm_source%3DIn_Game_Rate%26utm_campaign%3DRate_Us"] : [],
            game.Platform.Browser.Opened.Select(address => address.Query));
    }

    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    private static TestGame FinishGame(bool wins, Action<PlayerSaveData> profile, GameSetup? setup)
    {
        var deck = wins ? TestDecks.InstantEndDeck : TestDecks.BotGinDeck;
        // Both sides stand at 99, so whoever wins the round also wins the game.
        var game = TestGame.AtTable(deck, profile, match => Array.Fill(match.TotalGameScores, 99), setup);
        return RunToGameEnd(wins ? game.EndByPlayer() : game.EndByBot());
    }

    /// <summary>
    /// The two extra seconds leave time for the prompt or advert that follows the end screen.
    /// </summary>
    private static TestGame RunToGameEnd(TestGame game) =>
        game.RunUntil(() => game.Visible<GameEndScreen>().Any()).Run(2);
}
