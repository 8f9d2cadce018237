/*
 * Turns the network's notices into button events, analytics and the callbacks stored for the
 * advert being shown. Ready and failed both end the pending load of their type, and a dismissal
 * requests adverts again. Callbacks wait in slots shared with the rest of the class, and each is
 * emptied as it runs.
 */
using static GinRummy.Core.FirebaseController;

namespace GinRummy.Core;

// What the service does with the network's notices.
public sealed partial class AdController : IAdListener
{
    /// <summary>From the network's cents per thousand showings to the value of one.</summary>
    private const double EcpmDivisor = 100_000;

    private const int ImpressionParamCount = 5;

    private readonly Dictionary<AdType, double> _cachedEcpm = [];

    void IAdListener.OnReady(AdType type, string network, double ecpm)
    {
        _pendingLoads.Remove(type);
        if (type == AdType.Rewarded)
            EnableButtons?.Invoke();

        // A notice of 250 becomes 0.0025 for one showing.
        _cachedEcpm[type] = ecpm / EcpmDivisor;
        Instance.SendAdEvent(type, isReady: true, _cachedEcpm[type]);
    }

    void IAdListener.OnFailed(AdType type, string message)
    {
        _pendingLoads.Remove(type);
        if (type == AdType.Rewarded)
            RewardedLoadFailed?.Invoke();
    }

    void IAdListener.OnImpression(AdType type, AdImpression impression)
    {
        Instance.SendAdImpressionEvent(
            ImpressionParamCount,
            Outside.Services.Settings.AdvertBrand,
            type.ToString(),
            impression.Network,
            adUnitName: null,
            impression.Currency,
            impression.Revenue);
        AppMetrica.Inst.SendYandexEvent($"ad_impression_{type.ToString().ToLowerInvariant()}");
    }

    /// <summary>
    /// An interstitial requests adverts before its callback runs; a rewarded advert disables the
    /// buttons first and requests last, after its callback.
    /// </summary>
    void IAdListener.OnDismissed(AdType type)
    {
        if (type == AdType.Interstitial)
        {
            RequestAds();
            RunOnce(ref _interWatched);
            return;
        }

        DisableButtons?.Invoke();
        RunOnce(ref _rewardedClosed);
        RequestAds();
    }

    void IAdListener.OnCompleted() => RunOnce(ref _rewardedWatched);

    /// <summary>
    /// Empties the slot before the call, so a repeated notice finds nothing to run and a callback
    /// that fills the slot again keeps its new value.
    /// </summary>
    private static void RunOnce(ref Action? slot)
    {
        (var callback, slot) = (slot, null);
        callback?.Invoke();
    }
}
