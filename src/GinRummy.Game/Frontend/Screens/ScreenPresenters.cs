namespace GinRummy.Frontend;

/// <summary>Shows the room list on request.</summary>
public sealed class RoomsPresenter : FullScreenPresenter<IRoomsScreenRequestedHandler>, IRoomsScreenRequestedHandler
{
    public void OnRoomsScreenRequested() => Open();
}

/// <summary>Shows the card designs on request.</summary>
public sealed class CustomizePresenter
    : FullScreenPresenter<ICustomizeScreenRequestedHandler>, ICustomizeScreenRequestedHandler
{
    public void OnCustomizeScreenRequested() => Open();
}

/// <summary>Shows the profile on request.</summary>
public sealed class ProfilePresenter : MenuPresenter<IProfileScreenRequestedHandler>, IProfileScreenRequestedHandler
{
    public void OnProfileScreenRequested() => ShowView();
}

/// <summary>Shows the settings on request.</summary>
public sealed class SettingsPresenter : MenuPresenter<ISettingsScreenRequestedHandler>, ISettingsScreenRequestedHandler
{
    public void OnSettingsScreenRequested() => ShowView();
}

/// <summary>Shows the hourly gift on request.</summary>
public sealed class GiftPresenter : MenuPresenter<IGiftScreenRequestedHandler>, IGiftScreenRequestedHandler
{
    public void OnGiftScreenRequested() => ShowView();
}

/// <summary>Shows the scratch card on request.</summary>
public sealed class LuckyScratchPresenter
    : MenuPresenter<ILuckyScratchScreenRequestedHandler>, ILuckyScratchScreenRequestedHandler
{
    public void OnLuckyScratchScreenRequested() => ShowView();
}
