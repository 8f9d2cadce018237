namespace GinRummy.Core;

/// <summary>What an advert network is started with.</summary>
/// <param name="AppId">The game's identifier with the network.</param>
/// <param name="InterstitialId">The identifier of the interstitial placement.</param>
/// <param name="RewardedId">The identifier of the rewarded placement.</param>
/// <param name="UserConsent">The player allows personalised adverts.</param>
/// <param name="CanRequestAds">The player allows adverts at all.</param>
public sealed record AdConfiguration(
    string AppId, string InterstitialId, string RewardedId, bool UserConsent, bool CanRequestAds);
