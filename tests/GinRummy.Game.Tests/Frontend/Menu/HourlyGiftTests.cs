/*
 * Checks how the hourly gift is drawn, kept, timed and paid. The tests open the gift from the menu
 * and compare gold, events and panels before and after. Where the exact moment matters, they call
 * the GiftController with a chosen time; where the time is missing, they put in a network clock
 * that fails or stays silent.
 */
using GinRummy.Core;
using GinRummy.Frontend;
using GinRummy.Platform;
using GinRummy.Testing;

namespace GinRummy.Tests;

public sealed class HourlyGiftTests
{
    [Fact]
    public void A_drawn_gift_outlasts_a_restart_and_is_paid_once()
    {
        using var game = TestGame.AtMenu();
        var (sender, amount) = (game.Profile.GiftSenderName, game.Profile.GiftAmount);
        // The gift is already drawn when the menu first appears, so its sender and amount can be
        // compared after the restart.
        Assert.InRange(amount, 150, 290);

        game.Restart(away: TimeSpan.FromDays(1)).RunToMenu().Click("Gift_Title").Run(0.5);
        Assert.Contains($"{sender} has sent you a gift!", game.Texts);

        // The button is looked up once and pressed twice without a frame between, so the second
        // press arrives before the screen can change.
        var button = game.Find<Button>("Gift_Button");
        button.Click();
        button.Click();
        game.Run(0.5);
        // The balance starts at 950, and a double payment would show in both numbers.
        Assert.Equal((950 + amount, amount), (game.Profile.CurrentGold, game.Profile.TotalGoldEarned));
        Assert.Equal([$"gift {amount}"], game.GoldEvents("earn_virtual_currency"));
        Assert.Equal((true, false), (game.Shows("Gift_Gold_Title"), button.IsVisible));
    }

    [Fact]
    public void The_next_gift_is_due_exactly_an_hour_after_the_last_and_takes_a_second_press()
    {
        using var game = TestGame.AtMenu().ClickThrough("Gift_Title", "Gift_Button", "Collect", "Gift_Title").Run(0.5);
        var (gift, gold) = (game.Find<GiftController>(), game.Profile.CurrentGold);
        // The hour counts from the GiftTime stored when the first gift was taken.
        var due = game.Profile.GiftTime.AddHours(1);

        // One second early, the info panel gives the remaining wait and no gift opens.
        gift.CheckBonusAfterClick(1, due.AddSeconds(-1));
        Assert.Contains("Next gift in 0 min 1 s", game.Texts);

        gift.CheckBonusAfterClick(1, due);
        // At the exact hour the gift panel opens, but the gold is unchanged until the button is
        // pressed.
        Assert.Equal((true, false, gold), (gift.GiftPanel.Shown, gift.GiftInfoPanel.Shown, game.Profile.CurrentGold));

        game.Click("Gift_Button").Run(0.5);
        Assert.Equal(gold + game.Profile.GiftAmount, game.Profile.CurrentGold);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_the_time_the_gift_keeps_waiting_and_only_a_failure_is_announced(bool fails)
    {
        // RequestFailed makes the clock report a failure, while null stands for no answer. Zero
        // patience keeps the test from waiting for one.
        var clock = new FailingNetworkClock(fails ? NetworkTime.RequestFailed : null);
        using var game = TestGame.AtMenu(Waiting, clock.In(new GameSetup { Patience = TimeSpan.Zero }));
        game.ClickThrough("Gift_Title", "Gift_Button").Run(2.1);
        var gift = game.Find<GiftController>();

        Assert.Equal((true, 950), (game.Profile.HasGift, game.Profile.CurrentGold));
        // In both cases the button works again, so the player can retry; the info panel appears
        // for the failure alone.
        Assert.Equal((fails, true), (gift.GiftInfoPanel.IsVisible, gift.GiftButton.CanBeClicked));

        static void Waiting(PlayerSaveData profile) => (profile.HasGift, profile.GiftAmount) = (true, 200);
    }

    [Fact]
    public void A_gift_cannot_turn_the_largest_balance_into_a_debt()
    {
        // One below the maximum leaves room for 1, and a gift is at least 150, so a plain addition
        // would wrap to a negative balance.
        using var game = TestGame.AtMenu(profile => profile.CurrentGold = long.MaxValue - 1);
        game.ClickThrough("Gift_Title", "Gift_Button", "Collect");

        Assert.Equal(long.MaxValue, game.Profile.CurrentGold);
    }
}
