namespace GinRummy.Frontend;

/// <summary>The screens of the menu, and with them the buttons that lead there.</summary>
public enum EMenuScreenType
{
    MainMenu,
    Play,
    Rooms,
    Customize,
    Profile,
    Settings,
    HowToPlay,
    WatchAds = 8,
    LuckyScratch,
    Gift,
}
