/*
 * Gives each kind of menu request its own method, which calls the listeners of one handler
 * interface through the base class. The calls are made directly, so a notification returns only
 * after its listeners have run, and does nothing if there are none.
 */
using GinRummy.EventBus;

namespace GinRummy.Frontend;

/// <summary>Carries the requests between the menu's presenters.</summary>
public sealed class MenuEventBus : EventBusBase<IEventHandler>
{
    private static readonly RunLocal<MenuEventBus> Current = new(() => new MenuEventBus());

    public static MenuEventBus Inst => Current.Value;

    /// <summary>
    /// Listeners are found by the exact type argument of Subscribe. A presenter that lets it be
    /// inferred from its own class is filed under that class, and is not reached here.
    /// </summary>
    public void NotifyRoomsScreenRequest() =>
        ForEachListener<IRoomsScreenRequestedHandler>(listener => listener.OnRoomsScreenRequested());

    public void NotifySettingsScreenRequest() =>
        ForEachListener<ISettingsScreenRequestedHandler>(listener => listener.OnSettingsScreenRequested());

    public void NotifyProfileScreenRequest() =>
        ForEachListener<IProfileScreenRequestedHandler>(listener => listener.OnProfileScreenRequested());

    public void NotifyCustomizeScreenRequest() =>
        ForEachListener<ICustomizeScreenRequestedHandler>(listener => listener.OnCustomizeScreenRequested());

    public void NotifyGiftScreenRequest() =>
        ForEachListener<IGiftScreenRequestedHandler>(listener => listener.OnGiftScreenRequested());

    public void NotifyLuckyScratchScreenRequest() =>
        ForEachListener<ILuckyScratchScreenRequestedHandler>(listener => listener.OnLuckyScratchScreenRequested());

    public void NotifyFullScreenViewStateChanged(bool isOpened) =>
        ForEachListener<IFullScreenViewStateHandler>(listener => listener.OnFullScreenViewStateChanged(isOpened));
}
