using GinRummy.EventBus;

namespace GinRummy.Frontend;

/// <summary>Listens for requests to show the room list.</summary>
public interface IRoomsScreenRequestedHandler : IEventHandler
{
    void OnRoomsScreenRequested();
}

/// <summary>Listens for requests to show the settings.</summary>
public interface ISettingsScreenRequestedHandler : IEventHandler
{
    void OnSettingsScreenRequested();
}

/// <summary>Listens for requests to show the profile.</summary>
public interface IProfileScreenRequestedHandler : IEventHandler
{
    void OnProfileScreenRequested();
}

/// <summary>Listens for requests to show the card designs.</summary>
public interface ICustomizeScreenRequestedHandler : IEventHandler
{
    void OnCustomizeScreenRequested();
}

/// <summary>Listens for requests to show the hourly gift.</summary>
public interface IGiftScreenRequestedHandler : IEventHandler
{
    void OnGiftScreenRequested();
}

/// <summary>Listens for requests to show the scratch card.</summary>
public interface ILuckyScratchScreenRequestedHandler : IEventHandler
{
    void OnLuckyScratchScreenRequested();
}

/// <summary>Listens for the opening and closing of a view that takes the whole screen.</summary>
public interface IFullScreenViewStateHandler : IEventHandler
{
    void OnFullScreenViewStateChanged(bool isOpened);
}
