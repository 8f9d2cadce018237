/*
 * Builds the menu's presenters when the scene is created, joins each to its view, and shows the
 * main menu. From then on the presenters act on requests from the menu bus, to which they
 * subscribe while being initialized. When the scene is destroyed they are disposed and the bus is
 * cleared.
 */
namespace GinRummy.Frontend;

/// <summary>Pairs each of the menu's views with a presenter for the length of a visit.</summary>
public sealed class MenuSceneInitializer : Behaviour
{
    /// <summary>
    /// Play, HowToPlay and WatchAds have no entry, because MainMenuPresenter handles them without a
    /// request on the bus.
    /// </summary>
    private static readonly (EMenuScreenType Key, Func<IPresenter> Create)[] Factories =
    [
        (EMenuScreenType.MainMenu, () => new MainMenuPresenter()),
        (EMenuScreenType.Rooms, () => new RoomsPresenter()),
        (EMenuScreenType.Customize, () => new CustomizePresenter()),
        (EMenuScreenType.Settings, () => new SettingsPresenter()),
        (EMenuScreenType.Profile, () => new ProfilePresenter()),
        (EMenuScreenType.LuckyScratch, () => new LuckyScratchPresenter()),
        (EMenuScreenType.Gift, () => new GiftPresenter()),
    ];

    private readonly Dictionary<EMenuScreenType, IPresenter> _presenters = [];

    /// <summary>Must hold the main menu's view; any other may be missing.</summary>
    public required IReadOnlyDictionary<EMenuScreenType, MenuView> Views { get; init; }

    protected override void OnCreated()
    {
        foreach (var (key, create) in Factories)
        {
            // A missing view costs only its own screen: no presenter is created, so nothing here
            // subscribes to its request.
            if (Views.TryGetValue(key, out var view))
                Pair(key, create(), view);
            else
                Log.Warning($"No view found for key {key} or view does not implement IView.");
        }

        _presenters[EMenuScreenType.MainMenu].ShowView();
    }

    protected override void OnDestroyed()
    {
        // Disposing unsubscribes the presenters, so it must come before the dictionary that holds
        // them is emptied.
        foreach (var presenter in _presenters.Values)
            presenter.Dispose();
        _presenters.Clear();
        MenuEventBus.Inst.Clear();
    }

    private void Pair(EMenuScreenType key, IPresenter presenter, MenuView view)
    {
        Log.Info($"Initializing {key} with {presenter.GetType().Name} and {view.GetType().Name}");
        // The presenter takes its view first, so it has something to show by the time the view can
        // pass it a press.
        presenter.Initialize(view);
        view.Initialize(presenter);
        _presenters[key] = presenter;
    }
}
