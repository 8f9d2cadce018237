using GinRummy.Core;
using GinRummy.Frontend;
using GinRummy.Layout;

namespace GinRummy.Scenes;

/// <summary>Builds the menu scene: the home screen, and over it everything that it leads to.</summary>
public static class MenuScene
{
    public static Node Build()
    {
        var home = new HomeScreen();
        var rooms = new RoomsScreen();
        var market = new Page("Market_Title", MenuBackdrop.Felt).Reported("market");
        var scratch = new ScratchPage(home.ScratchTile);
        var spin = new SpinPage(home.SpinTile);
        var bets = BetScreen.Build();
        var gift = HourlyGiftScreen.Build(home.GiftTile);
        var watchEarn = new WatchEarnDialog();
        var giftGold = new GiftGoldScreen();
        var profile = ProfileScreen.Build();
        var settings = new Dialog("Settings").Reported("settings");
        var gameType = GameTypeScreen.Build();
        var welcome = new Node().Stretched();
        var howToPlay = new Dialog("HowToPlay").Reported("how_to_play");
        var onlinePromo = MenuDialogs.OnlinePromo();
        var exit = MenuDialogs.Exit();

        // In drawing order.
        var screens = new Node("Screens").Stretched().With(
            home,
            rooms.Page,
            market,
            scratch,
            spin,
            new DicePage(home.DiceTile),
            bets.BetScreen,
            bets.NotEnoughGoldPopup,
            gift,
            watchEarn.Dialog,
            profile,
            settings,
            gameType,
            welcome,
            howToPlay,
            onlinePromo,
            giftGold,
            exit,
            new SafeAreaRegisterer());

        var menu = new MainMenuController
        {
            BetCont = bets,
            RoomCont = rooms.Controller,
            ScratchGameCont = scratch.Controller,
            SoundCont = new SoundController { Sounds = [Sounds.Purchase] },
            NotifCont = new NotificationController(),
            PlayerName = home.Plaque.PlayerName,
            PlayerLevel = home.Plaque.Level,
            PlayerGold = home.Gold.Amount,
            LevelProgress = home.Plaque.Progress,
            PlayerAvatar = home.Plaque.Avatar,
            GiftGoldScreen = giftGold.Dialog,
            GiftGoldText = giftGold.Amount,
            GiftGoldTextAnimated = giftGold.FlyingAmount,
            WatchEarnText = watchEarn.Offer,
            AndroidButtons = home.Links.PageButtons,
            OnlineGinButton = home.Links.OnlineButton,
            OnlinePromoPopup = onlinePromo,
            MarketScreen = new(MarketScreen.Build, market),
            SettingsPopUp = new(() => SettingsScreen.Build(settings, gameType), settings.Panel),
            HowToPlayScreen = new(HowToPlayScreen.Build, howToPlay.Panel),
            GooglePlayRedirectPopUp = new(StoreRedirectScreen.Build, screens),
        };

        var privacy = new PrivacyController
        {
            PrivacyScreen = () => WelcomeScreen.Build((Action)howToPlay.Open + menu.OnHowToPlayPressed, exit),
            PrivacyParent = welcome,
        };

        var views = new Dictionary<EMenuScreenType, MenuView>
        {
            [EMenuScreenType.MainMenu] = HomeView(home, rooms.PlayButton, howToPlay, watchEarn.Dialog),
            [EMenuScreenType.Rooms] = rooms.View,
            [EMenuScreenType.Customize] = market.Add(new CustomizeView()),
            [EMenuScreenType.Profile] = profile.Add(new ProfileView(profile.PopUp)),
            [EMenuScreenType.Settings] = settings.Add(new SettingsView(settings.PopUp)),
            [EMenuScreenType.LuckyScratch] = scratch.View,
            [EMenuScreenType.Gift] = gift.Add(new GiftView()),
        };

        var rewards = new AdRewardController
        {
            AdButtons = [watchEarn.WatchButton, scratch.WatchAdsButton, spin.WatchAdsButton],
            GoldPaid = menu.SetGiftInfo,
            ScratchReward = menu.ScratchGameCont.AdsRollReward,
            SpinReward = spin.Controller.AdsRollReward,
        };

        watchEarn.WatchButton.Clicked += rewards.WatchEarn;
        scratch.WatchAdsButton.Clicked += rewards.ShowAdsForScratch;
        spin.WatchAdsButton.Clicked += rewards.ShowAdsForSpin;
        market.BackButton.Clicked += views[EMenuScreenType.Customize].OnBackPressed;
        home.DesignsTile.Clicked += menu.OnMarketButtonPressed;
        home.SettingsButton.Clicked += menu.OnSettingsPressed;
        home.HowToPlayButton.Clicked += menu.OnHowToPlayPressed;
        home.GameType.Clicked += gameType.Open;
        home.ExitButton.Clicked += exit.Show;
        watchEarn.Dialog.With(new Hooks { Shown = menu.OnWatchEarnPressed });
        giftGold.Dialog.With(new Hooks { Shown = (Action)gift.Hide + watchEarn.Dialog.Hide });

        return new Node("Menu").With(
            new Node("Controllers").With(menu, menu.SoundCont, menu.NotifCont, bets, rooms.Controller, privacy),
            SceneAdverts.Build(rewards),
            new MenuSceneInitializer { Views = views },
            new Canvas().With(new Image(MenuBackdrop.Felt).Stretched(), screens));
    }

    private static MainMenuView HomeView(HomeScreen home, Button smallPlay, Dialog howToPlay, Dialog watchEarn) =>
        home.Add(new MainMenuView
        {
            Buttons =
            [
                (home.PlayButton, EMenuScreenType.Play),
                (smallPlay, EMenuScreenType.Play),
                (home.RoomsButton, EMenuScreenType.Rooms),
                (home.DesignsTile, EMenuScreenType.Customize),
                (home.Plaque, EMenuScreenType.Profile),
                (home.SettingsButton, EMenuScreenType.Settings),
                (home.HowToPlayButton, EMenuScreenType.HowToPlay),
                (home.WatchEarnTile, EMenuScreenType.WatchAds),
                (home.AddGoldButton, EMenuScreenType.WatchAds),
                (home.ScratchTile, EMenuScreenType.LuckyScratch),
                (home.GiftTile, EMenuScreenType.Gift),
            ],
            HowToPlayPopup = howToPlay.PopUp,
            WatchAdsPopup = watchEarn.PopUp,
        });
}
