using static GinRummy.Core.FirebaseController;

namespace GinRummy.Core;

/// <summary>The notices of an advert network, each for either type of advert but the last.</summary>
public interface IAdListener
{
    void OnReady(AdType type, string network, double ecpm);

    void OnFailed(AdType type, string message);

    void OnShown(AdType type) { }

    void OnImpression(AdType type, AdImpression impression);

    void OnClicked(AdType type) { }

    void OnDismissed(AdType type);

    /// <summary>A rewarded video was watched to its end; its dismissal follows.</summary>
    void OnCompleted();
}
