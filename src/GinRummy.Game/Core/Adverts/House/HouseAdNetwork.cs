using static GinRummy.Core.FirebaseController;

namespace GinRummy.Core;

/// <summary>The game's own advert network, whose posters for its features earn nothing.</summary>
public sealed class HouseAdNetwork(AdvertPlayer player) : Behaviour, IAdNetwork
{
    private const string Name = "house";
    private const string NoFill = "no fill";

    /// <summary>Long enough for the loading screen to be seen as one, and not as a flicker.</summary>
    private const float LoadTime = 0.4f;

    private readonly HashSet<AdType> _ready = [];

    public bool IsStarted { get; private set; }

    public IAdListener? Listener { get; set; }

    public bool CanRequestAds { get; set; }

    public bool HasFill => Outside.Services.Settings.Adverts;

    public void Start(AdConfiguration configuration, Action<string?> onComplete) => Stage.Mailbox.Post(() =>
    {
        IsStarted = true;
        onComplete(null);
    });

    public bool IsReady(AdType type) => _ready.Contains(type);

    public void Load(AdType type) => CallAfter(LoadTime, () =>
    {
        if (!HasFill || !CanRequestAds)
        {
            Listener?.OnFailed(type, NoFill);
            return;
        }

        _ready.Add(type);
        Listener?.OnReady(type, Name, ecpm: 0);
    });

    public void Show(AdType type)
    {
        if (!_ready.Remove(type))
            return;

        player.Play(new AdvertPlayer.Showing(
            Clicked: () => Tell(listener => listener.OnClicked(type)),
            Completed: type == AdType.Rewarded ? () => Tell(listener => listener.OnCompleted()) : null,
            Closed: () => Tell(listener => listener.OnDismissed(type))));
        Tell(listener => listener.OnShown(type));
        Tell(listener => listener.OnImpression(type, new AdImpression(Name, Revenue: 0, Currency: "")));
    }

    /// <summary>Nothing to do: the adverts run on the game's clock, which stops in the background by itself.</summary>
    public void Notify(AppNotice notice) { }

    private void Tell(Action<IAdListener> notice) => Stage.Mailbox.Post(() =>
    {
        if (Listener is { } listener)
            notice(listener);
    });
}
