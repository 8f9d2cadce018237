using GinRummy.Informer;

namespace GinRummy.Core;

/// <summary>Keeps an interstitial loaded for its scene, and fetches a rewarded video on demand.</summary>
public sealed class AdRequester : SingletonInScene<AdRequester>
{
    private const float InterstitialRequestTime = 1;

    private Action? _rewardedCompleteCallback;

    /// <summary>Covers the scene while a video loads.</summary>
    public required Node LoadingAdsScreen { get; init; }

    public required GeneralPopup ErrorPopUp { get; init; }

    private static AdController Ads => AdController.Inst;

    /// <summary>Schedules the load of the next interstitial, in place of any that was scheduled.</summary>
    public void RequestAds()
    {
        CancelCalls();
        CallAfter(InterstitialRequestTime, RequestInterstitial);
    }

    public void RequestInterstitial() => Ads.LoadInter();

    public void RequestRewarded() => Ads.LoadRewarded();

    /// <summary>Shows a video, after loading one if need be; the callback runs if it is watched to the end.</summary>
    public void RequestRewardedForLowEndDevices(Action rewardedCompleteCallback)
    {
        StopListening();
        _rewardedCompleteCallback = rewardedCompleteCallback;
        if (Ads.IsRewardedLoaded())
        {
            ShowRewardedAfterLoaded();
            return;
        }

        LoadingAdsScreen.Show();
        Ads.EnableButtons += ShowRewardedAfterLoaded;
        Ads.RewardedLoadFailed += ShowErrorPopUp;
        RequestRewarded();
    }

    // The service outlives the scene, and must not be left holding anything that would reward it.
    protected override void OnHidden()
    {
        CancelCalls();
        StopListening();
    }

    private void ShowRewardedAfterLoaded()
    {
        var reward = _rewardedCompleteCallback;
        Ads.ShowRewarded(() =>
        {
            if (!IsDestroyed)
                reward?.Invoke();
        });
        DisableLoadingScreen();
    }

    private void ShowErrorPopUp() => ErrorPopUp.SetActions(actionPositive: DisableLoadingScreen).Show();

    private void DisableLoadingScreen()
    {
        StopListening();
        LoadingAdsScreen.Hide();
    }

    private void StopListening()
    {
        Ads.EnableButtons -= ShowRewardedAfterLoaded;
        Ads.RewardedLoadFailed -= ShowErrorPopUp;
        _rewardedCompleteCallback = null;
    }
}
