using static GinRummy.Core.FirebaseController;

namespace GinRummy.Core;

/// <summary>The advert service: starts the network, and loads and shows interstitials and rewarded videos.</summary>
public sealed partial class AdController : SingletonMono<AdController>
{
    /// <summary>The chance, in percent, with which an interstitial that is ready is always shown.</summary>
    public const int Certain = 100;

    private readonly HashSet<AdType> _pendingLoads = [];
    private bool _isInitialized;
    private Action? _interWatched;
    private Action? _rewardedWatched;
    private Action? _rewardedClosed;

    /// <summary>Raised once the network has started.</summary>
    public event Action? OnInitialized;

    /// <summary>Raised when a rewarded video becomes ready, and when a scene starts while one is.</summary>
    public event Action? EnableButtons;

    /// <summary>Raised when a rewarded video is dismissed.</summary>
    public event Action? DisableButtons;

    public event Action? RewardedLoadFailed;

    public required IAdNetwork Network { get; init; }

    public required IAdConsent Consent { get; init; }

    /// <summary>Rewarded videos load only on demand. True on every device from the first Init on.</summary>
    public bool IsLowEndDevice { get; private set; }

    private static PlayerSaveData Profile => UltimateScript.Inst.PlayerData;

    /// <summary>Each scene with adverts calls this as it starts, which retries a start that failed.</summary>
    public void Init()
    {
        if (!IsLowEndDevice)
        {
            IsLowEndDevice = true;
            CheckConsent();
        }

        _interWatched = null;
        if (!_isInitialized)
        {
            InitializeAds();
            return;
        }

        RequestAds();
        if (IsRewardedLoaded())
            EnableButtons?.Invoke();
    }

    public bool IsRewardedLoaded() => _isInitialized && Network.IsReady(AdType.Rewarded);

    /// <summary>Whether a rewarded video can be asked for although none is loaded.</summary>
    public bool CheckLowEndDeviceRewarded() => _isInitialized && IsLowEndDevice;

    /// <summary>Whether a reward button is of any use.</summary>
    public bool OffersRewards() => CanServeRewards() && (IsRewardedLoaded() || CheckLowEndDeviceRewarded());

    /// <summary>False while adverts are off, and in a run that started after the player refused them.</summary>
    private bool CanServeRewards() => _isInitialized && Network.CanRequestAds && Network.HasFill;

    public void LoadInter() => Load(AdType.Interstitial);

    public void LoadRewarded() => Load(AdType.Rewarded);

    /// <summary>The callback runs when the advert is dismissed, or at once if none is shown.</summary>
    public void ShowInterstitial(int adShowPossibility, Action? closedCallback = null) =>
        ShowInterstitial(adShowPossibility, closedCallback, closedCallback);

    /// <summary>Shows an interstitial, if one is ready, with a chance in percent.</summary>
    public void ShowInterstitial(int adShowPossibility, Action? interShowed, Action? interNotAvailable)
    {
        if (!Network.IsReady(AdType.Interstitial) || Chance.Range(0, Certain) > adShowPossibility)
        {
            interNotAvailable?.Invoke();
            return;
        }

        _interWatched = interShowed;
        Show(AdType.Interstitial);
    }

    /// <summary>With no video ready, nothing happens and neither callback runs.</summary>
    public void ShowRewarded(Action? completedCallback, Action? closedCallback = null)
    {
        if (!Network.IsReady(AdType.Rewarded))
            return;

        (_rewardedWatched, _rewardedClosed) = (completedCallback, closedCallback);
        Show(AdType.Rewarded);
    }

    protected override void OnBackground() => Tell(AppNotice.Pause, AppNotice.Stop);

    protected override void OnForeground() => Tell(AppNotice.Start, AppNotice.Resume);

    protected override void OnQuit() => Tell(AppNotice.Destroy);

    private static void RequestAds() => AdRequester.InstOrNull?.RequestAds();

    // The network starts meanwhile with the stored answer, so a new one counts from the next run.
    private void CheckConsent() => Consent.RequestUpdate(updateError =>
    {
        if (updateError is null)
            Consent.ShowFormIfRequired(StoreConsent);
    });

    private void StoreConsent(string? formError)
    {
        if (formError is null)
            Profile.GoogleAdConsent = Consent.CanRequestAds;
    }

    private void InitializeAds()
    {
        var settings = Outside.Services.Settings;
        var config = new AdConfiguration(
            settings.AdvertAppId,
            settings.AdvertInterstitialId,
            settings.AdvertRewardedId,
            Profile.ShowPersonalizedAds,
            Profile.GoogleAdConsent);
        Network.Start(config, error =>
        {
            if (error is not null)
                return;

            (Network.Listener, Network.CanRequestAds) = (this, config.CanRequestAds);
            _isInitialized = true;
            RequestAds();
            OnInitialized?.Invoke();
        });
    }

    private void Load(AdType type)
    {
        if (_isInitialized && !Network.IsReady(type) && _pendingLoads.Add(type))
            Network.Load(type);
    }

    private void Show(AdType type)
    {
        Instance.SendAdEvent(type, isReady: false, _cachedEcpm.GetValueOrDefault(type));
        Network.Show(type);
    }

    private void Tell(params ReadOnlySpan<AppNotice> notices)
    {
        if (!Network.IsStarted)
            return;

        foreach (var notice in notices)
            Network.Notify(notice);
    }
}
