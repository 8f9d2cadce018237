namespace GinRummy.Frontend;

/// <summary>The room list.</summary>
public sealed class RoomsView : MenuView;

/// <summary>The page that holds the market.</summary>
public sealed class CustomizeView : MenuView;

/// <summary>The hourly gift.</summary>
public sealed class GiftView : MenuView;

/// <summary>The player's profile.</summary>
public sealed class ProfileView(PopUp popUp) : DialogView(popUp);

/// <summary>The settings.</summary>
public sealed class SettingsView(PopUp popUp) : DialogView(popUp);

/// <summary>The scratch card.</summary>
public sealed class LuckyScratchView(PopUp popUp) : DialogView(popUp);
