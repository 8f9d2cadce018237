namespace GinRummy.Core;

/// <summary>Changes scenes, at once or behind a loading overlay and an interstitial advert.</summary>
public sealed class SceneLoader : SingletonMono<SceneLoader>
{
    private const float AdvertTimeOut = 10f;
    private const int FramesAfterAdvert = 30;

    private Request? _pending;

    /// <summary>Offers an interstitial with a chance in percent, and answers through one of the callbacks.</summary>
    public delegate void InterstitialOffer(int chance, Action shown, Action notAvailable);

    /// <summary>The overlay, a child of this node.</summary>
    public required Node LoadingScreen { get; init; }

    public required InterstitialOffer ShowInterstitial { get; init; }

    /// <summary>Replaces the scene at the end of this frame, too soon for the overlay to be of any use.</summary>
    public void LoadScene(SceneName sceneToLoad)
    {
        Stage.LoadScene((int)sceneToLoad);
        LoadingScreen.Hide();
    }

    /// <summary>Loads the scene once: after the advert, without one, or when the advert takes too long.</summary>
    public void LoadAfterInterstitial(int adProbability, SceneName targetScene, Action? afterAdsAction = null)
    {
        ForgetPending();
        var request = _pending = new Request(targetScene, afterAdsAction);
        CallAfter(AdvertTimeOut, HandleTimeOut);
        LoadingScreen.Show();
        ShowInterstitial(adProbability, () => HandleAdvertShown(request), () => LoadTargetSceneAfterAds(request));
    }

    protected override void OnHidden() => ForgetPending();

    private void HandleTimeOut()
    {
        if (_pending is { } request)
            LoadTargetSceneAfterAds(request);
    }

    private void HandleAdvertShown(Request request)
    {
        if (request != _pending)
            return;
        CancelCalls();
        StartRoutine(WaitFramesThenLoad(request));
    }

    private IEnumerable<Wait> WaitFramesThenLoad(Request request)
    {
        for (var frame = 0; frame < FramesAfterAdvert; frame++)
            yield return Wait.Frame;
        LoadTargetSceneAfterAds(request);
    }

    private void LoadTargetSceneAfterAds(Request request)
    {
        if (request != _pending)
            return;
        ForgetPending();
        request.AfterAds?.Invoke();
        LoadScene(request.Target);
    }

    private void ForgetPending()
    {
        _pending = null;
        CancelCalls();
        StopRoutines();
    }

    // Compared by identity, so that a late answer to one request cannot finish the next.
    private sealed class Request(SceneName target, Action? afterAds)
    {
        public SceneName Target => target;
        public Action? AfterAds => afterAds;
    }
}
