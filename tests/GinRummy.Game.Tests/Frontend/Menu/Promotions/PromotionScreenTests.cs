/*
 * Checks promotion codes from the dialog in the settings to the profile, with a local server in
 * place of the real service. AtPromotions points the game at that server and opens the dialog, a
 * test types and submits a code, and the server's canned reply decides what follows. A valid grant
 * replaces gold and level and restarts the menu, while a failure shows a message and leaves the
 * profile alone. Replies arrive through the stage's mailbox, so a Step is needed before they show.
 */
using GinRummy.Frontend;
using GinRummy.Platform;
using GinRummy.Testing;

namespace GinRummy.Tests;

public sealed class PromotionScreenTests
{
    private const string ConnectionError = "Connection error. Try again.";
    /// <summary>
    /// The gold is more than an int can hold, so reading it as one would fail.
    /// </summary>
    private const string Grant = """{"GOLD":5000000000,"PLAYER_LEVEL":12,"EXP":9,"Error":false}""";

    [Fact]
    public void An_accepted_code_replaces_gold_and_level_and_the_menu_starts_again_with_them()
    {
        using var server = new LoopbackServer(new LoopbackReply(Grant));
        using var game = AtPromotions(server).Type("a/b ?").PressKey(Key.Enter).Step();

        var request = Assert.Single(server.Requests);
        // The code is escaped into a single path segment, so its slash and question mark cannot
        // change the address. The key travels in a header.
        Assert.Equal(("/api/Promotion/a%2Fb%20%3F", "secret"), (request.Target, request.Headers["GAME_KEY"]));
        var profile = game.Profile;
        Assert.Equal((5_000_000_000, 12, 174), (profile.CurrentGold, profile.Level, profile.MaxExpThisLevel));
        // The reply's EXP of 9 is not taken over, and granted gold does not count as earned.
        Assert.Equal((0, 0), (profile.CurrentExperience, profile.TotalGoldEarned));
        Assert.Superset(new HashSet<string> { "5.000.000.000", "12", "Level 12" }, game.Texts.ToHashSet());

        game.Click("Collect").Step();
        Assert.False(game.Shows("Settings"));
        Assert.Equal("5.000.000.000", MainMenuController.Instance.PlayerGold.Value);
    }

    [Fact]
    public void A_level_too_high_for_the_rewards_is_capped()
    {
        using var server = new LoopbackServer(new LoopbackReply("""{"GOLD":50,"PLAYER_LEVEL":150000000}"""));
        using var game = AtPromotions(server).Type("CODE").ClickThrough("Promo_Submit", "Collect");

        // 150,000,000 is cut to 100,000,000. The video reward grows with the level, and at this
        // cap it must still fit an int.
        game.RunToMenu().Click("Watch_Earn");

        Assert.Equal(100_000_000, game.Profile.Level);
        Assert.InRange(game.Profile.WatchEarnGold, 1_000_000_000, int.MaxValue);
    }

    [Theory]
    [InlineData("""{"Error":true,"Message":"<b>No</b><sprite=0>","GOLD":1,"PLAYER_LEVEL":1}""", "<b>No</b><sprite=0>")]
    [InlineData("{}", ConnectionError)]
    [InlineData("null", ConnectionError)]
    [InlineData("<html>", ConnectionError)]
    [InlineData("""{"PLAYER_LEVEL":3}""", ConnectionError)]
    [InlineData("""{"GOLD":-1,"PLAYER_LEVEL":3}""", ConnectionError)]
    [InlineData("""{"GOLD":5,"PLAYER_LEVEL":0}""", ConnectionError)]
    [InlineData("""{"GOLD":5,"PLAYER_LEVEL":3000000000}""", ConnectionError)]
    [InlineData(Grant, ConnectionError, 500)]
    public void Any_other_reply_is_a_failure_shown_for_two_seconds(string body, string message, int status = 200)
    {
        using var server = new LoopbackServer(new LoopbackReply(body, status));
        // 1.9 seconds is just inside the two-second display, and the further 0.2 below goes just
        // past it. Among the rows, 3,000,000,000 is too large for an int level, and the valid
        // grant fails because of its status 500. A message from the service appears as written,
        // tags included.
        using var game = AtPromotions(server).Type("CODE").Click("Promo_Submit").Run(1.9);
        var progress = game.Find<ProgressScreen>();

        Assert.Equal((message, true), (progress.ProgressMessage.Value, progress.FailedIcon.IsVisible));
        Assert.Equal((950, 1), (game.Profile.CurrentGold, game.Profile.Level));
        game.Run(0.2);
        Assert.False(progress.Node.Shown);
    }

    [Fact]
    public void The_wait_keeps_a_second_request_away_and_ends_when_the_service_stays_silent()
    {
        // With no reply the request stays open, so the wait can end through the time limit alone.
        using var server = new LoopbackServer(reply: null);
        using var game = AtPromotions(server).Type("CODE");
        var progress = game.Find<ProgressScreen>();
        game.Patience = TimeSpan.Zero;

        // While the code is being checked, a second click, Enter and Escape must neither send
        // another request nor close the wait. After 9 seconds it is still running.
        game.Click("Promo_Submit").Click(game.Find<Button>("Promo_Submit")).PressKey(Key.Enter).Escape().Run(9);
        Assert.Equal(("Checking Promo Code", true), (progress.ProgressMessage.Value, progress.LoadingIcon.IsVisible));
        var request = Assert.Single(game.Stage.Mailbox.Pending);

        game.Run(1);
        // Simulated time has passed the limit, but the request ends on another thread in real
        // time, so the test waits for it. The Step after it then delivers the result to the
        // screen.
        SpinWait.SpinUntil(() => request.IsCompleted, TimeSpan.FromSeconds(30));
        game.Step();
        Assert.Equal(ConnectionError, progress.ProgressMessage.Value);
    }

    [Fact]
    public void No_code_is_sent_from_a_dialog_that_Escape_is_closing()
    {
        using var server = new LoopbackServer(new LoopbackReply(Grant));
        // No time runs after Escape, so the dialog is still closing when the code and Enter
        // arrive.
        using var game = AtPromotions(server).Escape().Type("CODE").PressKey(Key.Enter).Step();

        Assert.Empty(server.Requests);
    }

    /// <summary>
    /// Opens the promotion dialog over the settings. The 0.3 seconds let it finish opening, after
    /// which tests can type without clicking the field. The server must outlive the game that is
    /// returned.
    /// </summary>
    private static TestGame AtPromotions(LoopbackServer server)
    {
        var settings = new GameSettings { PromotionAddress = server.Address, PromotionKey = new Secret("secret") };
        return TestGame.AtMenu(setup: new GameSetup { Settings = settings })
            .Click("settings").Click("Promo_Title").Run(0.3);
    }
}
