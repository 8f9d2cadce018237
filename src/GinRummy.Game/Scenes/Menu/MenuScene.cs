/*
 * Puts the menu together from screens, controllers and views. The screens are made first, because
 * the main controller is given their texts, buttons and pages as its fields. The click handlers
 * come next, since they need both sides. The returned tree then holds the controllers, the
 * adverts, the views and, on a canvas over a felt backdrop, the screens themselves.
 */
using GinRummy.Core;
using GinRummy.Frontend;

namespace GinRummy.Scenes;

/// <summary>Builds the menu scene: its screens, and the controllers that run them.</summary>
public static class MenuScene
{
    public static Node Build()
    {
        var screens = new MenuScreens();
        var menu = Controller(screens);
        // These three home buttons are also listed in MenuViews, which gives them their
        // destinations. The handlers here are the main controller's share of the same press.
        screens.Home.DesignsTile.Clicked += menu.OnMarketButtonPressed;
        screens.Home.SettingsButton.Clicked += menu.OnSettingsPressed;
        screens.Home.HowToPlayButton.Clicked += menu.OnHowToPlayPressed;
        // Tied to the dialog being shown and not to a button, because both the tile and the gold
        // button of the home screen lead to it.
        screens.WatchEarn.Dialog.With(new Hooks { Shown = menu.OnWatchEarnPressed });

        return new Node("Menu").With(
            new Node("Controllers")
                .With(menu, menu.SoundCont, menu.NotifCont, menu.BetCont, menu.RoomCont, Privacy(screens, menu)),
            SceneAdverts.Build(Rewards(screens, menu)),
            MenuViews.Build(screens),
            new Canvas().With(new Image(MenuBackdrop.Felt).Stretched(), screens));
    }

    /// <summary>
    /// The last four fields pair a builder with the node that is to hold its result. The builders
    /// are passed uncalled, so that their contents are not made along with the scene. The one for
    /// the settings is wrapped in a lambda because it takes arguments.
    /// </summary>
    private static MainMenuController Controller(MenuScreens screens) => new()
    {
        BetCont = screens.Bets,
        RoomCont = screens.Rooms.Controller,
        ScratchGameCont = screens.Scratch.Controller,
        SoundCont = new SoundController { Sounds = [Sounds.Purchase] },
        NotifCont = new NotificationController(),
        PlayerName = screens.Home.Plaque.PlayerName,
        PlayerLevel = screens.Home.Plaque.Level,
        PlayerGold = screens.Home.Gold.Amount,
        LevelProgress = screens.Home.Plaque.Progress,
        PlayerAvatar = screens.Home.Plaque.Avatar,
        GiftGoldScreen = screens.GiftGold.Dialog,
        GiftGoldText = screens.GiftGold.Amount,
        GiftGoldTextAnimated = screens.GiftGold.FlyingAmount,
        WatchEarnText = screens.WatchEarn.Offer,
        AndroidButtons = screens.Home.Links.PageButtons,
        OnlineGinButton = screens.Home.Links.OnlineButton,
        OnlinePromoPopup = screens.OnlinePromo,
        MarketScreen = new(MarketScreen.Build, screens.Market),
        SettingsPopUp = new(() => SettingsScreen.Build(screens.Settings, screens.GameType), screens.Settings.Panel),
        HowToPlayScreen = new(HowToPlayScreen.Build, screens.HowToPlay.Panel),
        GooglePlayRedirectPopUp = new(StoreRedirectScreen.Build, screens),
    };

    /// <summary>
    /// The first argument joins two handlers that run in order: the dialog opens, then the
    /// controller is told of the press. The cast is needed because C# cannot add two bare method
    /// groups.
    /// </summary>
    private static PrivacyController Privacy(MenuScreens screens, MainMenuController menu) => new()
    {
        PrivacyScreen = () =>
            WelcomeScreen.Build((Action)screens.HowToPlay.Open + menu.OnHowToPlayPressed, screens.Exit),
        PrivacyParent = screens.Welcome,
    };

    /// <summary>
    /// Needs the finished main controller, as it takes the handler for the scratch reward from
    /// menu.ScratchGameCont.
    /// </summary>
    private static AdRewardController Rewards(MenuScreens screens, MainMenuController menu)
    {
        var rewards = new AdRewardController
        {
            AdButtons =
            [
                screens.Home.WatchEarnTile,
                screens.Home.AddGoldButton,
                screens.WatchEarn.WatchButton,
                screens.Scratch.WatchAdsButton,
                screens.Spin.WatchAdsButton,
            ],
            GoldPaid = menu.SetGiftInfo,
            ScratchReward = menu.ScratchGameCont.AdsRollReward,
            SpinReward = screens.Spin.Controller.AdsRollReward,
        };
        // Three of the five advert buttons start an advert here, each for its own reward. The home
        // screen's tile and gold button are given the WatchAds destination in MenuViews instead.
        screens.WatchEarn.WatchButton.Clicked += rewards.WatchEarn;
        screens.Scratch.WatchAdsButton.Clicked += rewards.ShowAdsForScratch;
        screens.Spin.WatchAdsButton.Clicked += rewards.ShowAdsForSpin;
        return rewards;
    }
}
