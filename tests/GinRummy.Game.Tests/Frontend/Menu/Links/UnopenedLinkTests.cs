/*
 * Checks that a link which no browser opens is shown to the player by its address. NoBrowser makes
 * the platform's browser refuse, and Press takes the game to one of eight buttons and clicks it.
 * The tests then read the notice, copy its address and close it. Pop-ups that no scene shows are
 * put up by Older, and AtReviewPrompt wins a game to reach the store button.
 */
using GinRummy.Core;
using GinRummy.Frontend;
using GinRummy.Scenes;
using GinRummy.Table;
using GinRummy.Testing;

namespace GinRummy.Tests;

public sealed class UnopenedLinkTests
{
    /// <summary>
    /// The equals and ampersand signs inside the referrer are escaped so that they stay part of one
    /// query value.
    /// </summary>
    private const string RatedStore =
        "https://example.test/store?referrer=utm_source%3DIn_Game_Rate%26utm_campaign%3DRate_Us";

    /// <summary>A published game on a machine where no program opens a web page.</summary>
    private static readonly GameSetup NoBrowser = new()
    {
        Settings = LinkedSettings.All,
        Prepare = platform => platform.Browser.Refuses = true,
    };

    /// <summary>
    /// A null address stands for the local privacy page. Its path depends on the folder of the
    /// running game, so it cannot be written in an attribute.
    /// </summary>
    [Theory]
    [InlineData("social", "https://example.test/friends")]
    [InlineData("online edition", "https://example.test/online?referrer=utm_source%3DMenu_Button")]
    [InlineData("more games", "https://example.test/games")]
    [InlineData("store review", "https://example.test/store")]
    [InlineData("settings privacy", null)]
    [InlineData("welcome privacy", null)]
    [InlineData("older privacy", null)]
    [InlineData("older review", RatedStore)]
    public void A_page_that_no_browser_opens_is_shown_by_its_address(string button, string? address)
    {
        using var game = Press(button);

        Assert.True(game.Shows(UnopenedLinkNotice.Title));
        // Single also fails if the address is visible twice, for instance through a second notice.
        Assert.Equal(
            address ?? game.Platform.Folder.PathOf("privacy.html"),
            Assert.Single(game.Visible<Text>(), text => text.Name == "Link_Address").Value);
    }

    [Fact]
    public void The_address_can_be_copied_and_Escape_closes_only_the_notice()
    {
        using var game = Press("settings privacy").Click("Link_Copy").Run(0.3);
        Assert.Equal(game.Platform.Folder.PathOf("privacy.html"), game.Clipboard);
        // The label changes to tell the player that the copy was made.
        Assert.Equal((false, true), (game.Texts.Contains("COPY"), game.Texts.Contains("COPIED")));

        game.Escape().Run(0.5);
        // Settings lies under the notice, and one Escape must close no more than the top layer.
        Assert.Equal((false, true), (game.Shows(UnopenedLinkNotice.Title), game.Shows("Settings")));

        game.Click("Privacy_Policy").Run(0.3);
        // A notice opened again must offer COPY afresh instead of keeping the earlier COPIED.
        Assert.Equal((true, false), (game.Texts.Contains("COPY"), game.Texts.Contains("COPIED")));
        game.Click("okay").Run(0.5);
        Assert.Equal((false, true), (game.Shows(UnopenedLinkNotice.Title), game.Shows("Settings")));
    }

    /// <summary>
    /// The names match the rows of the theory, and an unknown one throws, so a misspelt row fails
    /// clearly. Most paths wait before the click and after it, so that screens and the notice have
    /// time to appear.
    /// </summary>
    private static TestGame Press(string button) => button switch
    {
        "social" => TestGame.AtMenu(setup: NoBrowser).Run(0.5).Click("social-friends").Run(0.3),
        "online edition" => TestGame.AtMenu(SeasonedHighRoller, NoBrowser).Run(0.5).Click("Online_Play").Run(0.3),
        "more games" => TestGame.AtMenu(setup: NoBrowser).Run(0.5).ClickThrough("more-games", "Continue").Run(0.3),
        "store review" => AtReviewPrompt().Click("Review_Rate").Run(0.3),
        "settings privacy" => TestGame.AtMenu(setup: NoBrowser).ClickThrough("settings", "Privacy_Policy").Run(0.3),
        "welcome privacy" => TestGame.Launch(NoBrowser).RunToMenu().Run(1.1).Click("Privacy_Policy").Run(0.3),
        "older privacy" => Older<PrivacyPolicy>(PrivacyPolicyScreen.Build).Click("Privacy_Policy").Run(0.3),
        "older review" => Older<RateUsPopUp>(ReviewPrompt.BuildOlderPopUp).Click("Review_Rate").Run(0.3),
        _ => throw new ArgumentOutOfRangeException(nameof(button)),
    };

    /// <summary>
    /// Used for the online edition row, whose button is looked for in a menu with this profile.
    /// </summary>
    private static void SeasonedHighRoller(PlayerSaveData profile) =>
        (profile.Level, profile.IsHighBetPlayer, profile.HasSeenOnlinePromo) = (11, true, true);

    /// <summary>A pop-up that no scene shows at present.</summary>
    private static TestGame Older<T>(Func<Node> build) where T : Behaviour
    {
        var game = TestGame.Showing(build, NoBrowser);
        // The pop-up is shown by hand here because no scene does it, and the run that follows lets
        // it open before a click.
        game.Find<T>().Node.Show();
        return game.Run(0.4);
    }

    /// <summary>
    /// The prompt needs a win at level 5 or above, and scores of 99 let a single round end the
    /// game.
    /// </summary>
    private static TestGame AtReviewPrompt()
    {
        var game = TestGame.AtTable(
            TestDecks.InstantEndDeck,
            profile => profile.Level = 5,
            match => Array.Fill(match.TotalGameScores, 99),
            NoBrowser);
        // The title may appear while the screen is still moving, so two more seconds pass before
        // the caller clicks.
        return game.EndByPlayer().RunUntil(() => game.Shows("Review_Title")).Run(2);
    }
}
