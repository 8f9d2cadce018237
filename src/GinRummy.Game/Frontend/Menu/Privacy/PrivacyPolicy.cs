/*
 * Reports and records the player's answer about privacy, then removes the pop-up. Accepting and
 * declining both go through Decide and differ in the event's name and the consent to adverts.
 */
using GinRummy.Core;
using GinRummy.Platform;

namespace GinRummy.Frontend;

/// <summary>The older privacy pop-up, whose answer is the consent to personalised adverts.</summary>
public sealed class PrivacyPolicy : Behaviour
{
    public required Node AndroidButtons { get; init; }

    public void OnPolicyAccepted() => Decide("privacy_accepted", showPersonalizedAds: true);

    public void OnPolicyDeclined() => Decide("privacy_declined", showPersonalizedAds: false);

    public void OnPolicyWebsite() => PageLinks.Inst.Open(Link.Privacy);

    protected override void OnCreated() => AndroidButtons.Show();

    /// <summary>
    /// Declining also counts as decided, so PrivacyController does not ask again on a later start.
    /// </summary>
    private void Decide(string eventName, bool showPersonalizedAds)
    {
        FirebaseController.Instance.SendCustomEvent(eventName);
        AppMetrica.Inst.SendYandexEvent(eventName);
        var profile = UltimateScript.Inst.PlayerData;
        (profile.PrivacyPolicyDecided, profile.ShowPersonalizedAds) = (true, showPersonalizedAds);
        Node.Destroy();
    }
}
