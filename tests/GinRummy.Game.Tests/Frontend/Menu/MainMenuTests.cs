/*
 * Plays the main menu through a simulated game and checks what it offers the player and what it
 * reports to analytics. A test shapes the profile or the settings before the menu appears, then
 * clicks by name and lets simulated time run. Results are read from the saved profile, from the
 * recorded events and browser pages, and from the shared MainMenuController.Instance, which is
 * there once AtMenu has returned. Tests that restart the game check which facts outlast a session.
 */
using GinRummy.Core;
using GinRummy.Frontend;
using GinRummy.Testing;

namespace GinRummy.Tests;

public sealed class MainMenuTests
{
    private static readonly GameSetup Linked = new() { Settings = LinkedSettings.All };

    [Fact]
    public void A_player_with_no_gold_to_bet_is_rescued_and_the_header_follows_the_flight()
    {
        // 9 is one short of the lowest bet of 10, so the gift of 10 is booked at once: 9 + 10 = 19
        // in hand, of which 10 counts as earned.
        using var game = TestGame.AtMenu(profile => profile.CurrentGold = 9);
        var menu = MainMenuController.Instance;
        Assert.Equal((19, 10), (game.Profile.CurrentGold, game.Profile.TotalGoldEarned));
        Assert.Equal("10", menu.GiftGoldText.Value);
        Assert.Single(game.Sent("no_gold_left_gift"));
        Assert.Equal(["gift 10"], game.GoldEvents("earn_virtual_currency"));

        game.Click("Collect").Run(1.1);
        // The profile has held 19 since the menu opened, but the header keeps the old 9 until the
        // flight ends, between 1.1 and 1.3 seconds after the click.
        Assert.Equal("9", menu.PlayerGold.Value);
        game.Run(0.2);
        Assert.Equal(("19", false), (menu.PlayerGold.Value, menu.GiftGoldScreen.IsVisible));
    }

    [Fact]
    public void Enough_gold_for_the_lowest_bet_needs_no_rescue()
    {
        // Exactly 10 is the edge: it still pays for a bet, so no gift screen may appear.
        using var game = TestGame.AtMenu(profile => profile.CurrentGold = 10);

        Assert.Equal((10, false), (game.Profile.CurrentGold, game.Shows("Gift_Gold_Title")));
    }

    [Theory]
    [InlineData(11, true, true)]
    [InlineData(10, true, false)]
    [InlineData(11, false, false)]
    public void The_online_edition_is_offered_once_to_a_seasoned_high_roller(int level, bool isLinked, bool isOffered)
    {
        // The rows leave out one condition at a time: level 10 is one too low, and without links
        // there is nothing to offer. High-bet status is set in each row.
        using var game = TestGame.AtMenu(
            profile => (profile.Level, profile.IsHighBetPlayer) = (level, true), isLinked ? Linked : null);
        Assert.Equal((isOffered, isOffered), (game.Shows("Online_Title"), game.Profile.HasSeenOnlinePromo));
        Assert.Equal(isLinked, MainMenuController.Instance.OnlineGinButton.IsVisible);

        // In the first row the stored HasSeenOnlinePromo must hold the offer back after a restart;
        // in the others its conditions are still unmet.
        Assert.False(game.Restart().RunToMenu().Shows("Online_Title"));
    }

    [Fact]
    public void Each_link_opens_its_own_page()
    {
        using var game = TestGame.AtMenu(profile => (profile.Level, profile.IsHighBetPlayer) = (11, true), Linked);
        // Online_Play is clicked twice on purpose: first in the pop-up, then, with that gone, on
        // the menu's own button. The differing page queries below prove which one answered.
        game.Run(0.5).ClickThrough("Online_Play", "social-friends", "social-photos", "social-news", "Online_Play");

        Assert.Collection(
            game.Platform.Browser.Opened.Select(address => address.PathAndQuery),
            page => Assert.Matches("^/online.*Promo_Pop_Up", page),
            page => Assert.Equal("/friends", page),
            page => Assert.Equal("/photos", page),
            page => Assert.Equal("/news", page),
            page => Assert.Matches("^/online.*Menu_Button", page));
        Assert.False(game.Run(0.3).Shows(UnopenedLinkNotice.Title));
        Assert.All(
            ["online_popup_show", "online_promo_accept", "online_button_pressed"],
            name => Assert.Single(game.Sent(name)));
    }

    [Fact]
    public void A_link_with_no_address_has_no_button()
    {
        // The copy clears a single address, so a missing social-news button beside a present
        // social-photos one shows that the buttons are hidden separately.
        using var game = TestGame.AtMenu(setup: new() { Settings = LinkedSettings.All with { TwitterAddress = null } });

        Assert.Equal((true, false), (game.Shows("social-photos"), game.Shows("social-news")));
    }

    [Fact]
    public void The_offer_for_a_video_stands_until_it_is_paid()
    {
        using var game = TestGame.AtMenu().Click("Watch_Earn");
        // The amount is drawn when the offer opens and kept in the profile. Closing and reopening
        // it through the plus button must show the same number, or a player could reopen it until
        // a better one came up.
        var offer = game.Profile.WatchEarnGold;
        Assert.InRange(offer, 100, 240);

        game.ClickThrough("close", "plus");
        Assert.Contains($"{offer}<sprite=0>", game.Texts);
    }

    [Fact]
    public void A_recovered_save_is_reported_once()
    {
        // The menu is reached twice, before and after the restart, yet one event in total may be
        // recorded.
        using var game = TestGame.AtMenu(profile => profile.RecoveredOldSave = true).Restart().RunToMenu();

        Assert.Single(game.Sent("old_save_recovered"));
    }

    [Fact]
    public void A_name_is_plain_text_that_stays_in_its_box()
    {
        // The name combines a sprite tag, a line break, non-Latin letters and far too much width,
        // so markup, height and width are tried together.
        var name = "<sprite=0>\n漢字" + new string('W', 500);
        using var game = TestGame.AtMenu(profile => profile.PlayerName = name);
        var text = MainMenuController.Instance.PlayerName;

        Assert.Null(text.Style.Sprites);
        // Compares width and height separately; both must fit.
        Assert.True(Vector2.LessThanOrEqualAll(text.Layout.Size, text.Extent));
    }
}
