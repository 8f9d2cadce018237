/*
 * Ties screens, views and buttons together through EMenuScreenType. Build adds views to the
 * screens and collects them by type, and HomeView lists which button asks for which type. Build
 * changes the screens that it is given, so a second call on the same ones would add a second set
 * of views.
 */
using GinRummy.Frontend;

namespace GinRummy.Scenes;

/// <summary>Gives the menu's screens their views, and the home screen's buttons their destinations.</summary>
internal static class MenuViews
{
    public static MenuSceneInitializer Build(MenuScreens screens)
    {
        // Kept in a local because it is used twice: by the page's back button and as the Customize
        // entry below.
        var market = screens.Market.Add(new CustomizeView());
        screens.Market.BackButton.Clicked += market.OnBackPressed;
        return new MenuSceneInitializer
        {
            Views = new Dictionary<EMenuScreenType, MenuView>
            {
                [EMenuScreenType.MainMenu] = screens.Home.Add(HomeView(screens)),
                [EMenuScreenType.Rooms] = screens.Rooms.View,
                [EMenuScreenType.Customize] = market,
                [EMenuScreenType.Profile] = screens.Profile.Add(new ProfileView(screens.Profile.PopUp)),
                [EMenuScreenType.Settings] = screens.Settings.Add(new SettingsView(screens.Settings.PopUp)),
                [EMenuScreenType.LuckyScratch] = screens.Scratch.View,
                [EMenuScreenType.Gift] = screens.Gift.Add(new GiftView()),
            },
        };
    }

    /// <summary>
    /// A list of pairs, since a destination may have more than one button, as Play and WatchAds do.
    /// Play, HowToPlay and WatchAds have no view in the dictionary; the last two are reached
    /// through the pop-ups set here.
    /// </summary>
    private static MainMenuView HomeView(MenuScreens screens) => new()
    {
        Buttons =
        [
            (screens.Home.PlayButton, EMenuScreenType.Play),
            (screens.Rooms.PlayButton, EMenuScreenType.Play),
            (screens.Home.RoomsButton, EMenuScreenType.Rooms),
            (screens.Home.DesignsTile, EMenuScreenType.Customize),
            (screens.Home.Plaque, EMenuScreenType.Profile),
            (screens.Home.SettingsButton, EMenuScreenType.Settings),
            (screens.Home.HowToPlayButton, EMenuScreenType.HowToPlay),
            (screens.Home.WatchEarnTile, EMenuScreenType.WatchAds),
            (screens.Home.AddGoldButton, EMenuScreenType.WatchAds),
            (screens.Home.ScratchTile, EMenuScreenType.LuckyScratch),
            (screens.Home.GiftTile, EMenuScreenType.Gift),
        ],
        HowToPlayPopup = screens.HowToPlay.PopUp,
        WatchAdsPopup = screens.WatchEarn.Dialog.PopUp,
    };
}
