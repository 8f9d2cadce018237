/*
 * Holds one run's settings, and its properties are also the schema that the parsers and the help
 * work from. Setting finds them by reflection and lists them in metadata order, and SettingKind.Of
 * picks the parser by property type, throwing for a type it does not know. Setting.Apply copies
 * the record and sets one property on the copy, so an instance already handed out keeps its
 * values. No parser can yield null, so the command line can replace a value from settings.json but
 * cannot unset it.
 */
using System.Collections.ObjectModel;
using System.ComponentModel;

namespace GinRummy.Platform;

/// <summary>Every address, key, identifier and switch of the game, with its default.</summary>
/// <remarks>
/// A property here is all it takes to add a setting: its name in kebab case is the key in settings.json and the
/// command-line option, and its description is its line in the help.
/// </remarks>
public sealed record GameSettings
{
    /// <summary>
    /// DoNotVerify returns the path even if the folder does not exist yet; otherwise the result
    /// would be empty and the data folder would become relative to the working directory.
    /// </summary>
    [Description("Folder for the profile, the logs and settings.json.")]
    public string DataDir { get; init; } = Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "GinRummy");

    /// <summary>
    /// Must stay nullable: SettingKind.Of knows int? but not int.
    /// </summary>
    [Description("Seed for all shuffles and chances, to replay a run.")]
    public int? Seed { get; init; }

    /// <summary>
    /// Being a Secret, it prints as "(hidden)" in the text that the record generates for itself.
    /// </summary>
    [Description("Key of the previous edition's save file; without it nothing is imported.")]
    public Secret? ImportKey { get; init; }

    [Description("Keep a second copy of the profile in the cloud folder.")]
    public bool Cloud { get; init; } = true;

    /// <summary>
    /// A relative path in settings.json is taken from the data folder, while one from the command
    /// line is left as given.
    /// </summary>
    [Description("An existing folder, such as a synced one, to use in place of cloud/ in the data folder.")]
    public string? CloudDir { get; init; }

    /// <summary>
    /// SettingsLoader checks this against CloudFolder's rule for plain names once both sources are
    /// merged, so a good value on the command line overrides a bad one in the file.
    /// </summary>
    [Description("Account that the cloud copy belongs to.")]
    public string CloudAccount { get; init; } = "player";

    [Description("JSON file or web address to use in place of the built-in remote configuration.")]
    public string? RemoteConfig { get; init; }

    [Description("Record game events in analytics.jsonl in the data folder.")]
    public bool Analytics { get; init; } = true;

    [Description("Web page whose Date header times the gifts, in place of this machine's clock.")]
    public Uri? TimeAddress { get; init; }

    [Description("Promotion service to ask, in place of the table of promotion codes.")]
    public Uri? PromotionAddress { get; init; }

    [Description("Key sent to the promotion service.")]
    public Secret? PromotionKey { get; init; }

    /// <summary>
    /// A later table replaces an earlier one whole; codes from settings.json and the command line
    /// are not merged.
    /// </summary>
    [Description("""Table of promotion codes, such as {"WELCOME": {"gold": 5000, "level": 3}}.""")]
    public IReadOnlyDictionary<string, PromotionReward> PromotionCodes { get; init; } =
        ReadOnlyDictionary<string, PromotionReward>.Empty;

    [Description("Show the game's own adverts and offer their rewards.")]
    public bool Adverts { get; init; } = true;

    /// <summary>
    /// Off by default, so a bare "--consent-required" is enough to turn it on.
    /// </summary>
    [Description("Ask for consent to adverts.")]
    public bool ConsentRequired { get; init; }

    [Description("Name of the advert service in the recorded events.")]
    public string AdvertBrand { get; init; } = "house";

    [Description("The game's identifier with the advert service.")]
    public string AdvertAppId { get; init; } = "00000000-0000-0000-0000-000000000001";

    [Description("Identifier of the interstitial placement.")]
    public string AdvertInterstitialId { get; init; } = "00000000-0000-0000-0000-000000000002";

    [Description("Identifier of the rewarded placement.")]
    public string AdvertRewardedId { get; init; } = "00000000-0000-0000-0000-000000000003";

    [Description("Privacy policy to open in place of the page that ships with the game.")]
    public Uri? PrivacyAddress { get; init; }

    [Description("The game's store page; without it no review is asked for.")]
    public Uri? StoreAddress { get; init; }

    [Description("The maker's page in the store.")]
    public Uri? DeveloperAddress { get; init; }

    [Description("The online edition's store page.")]
    public Uri? OnlineAddress { get; init; }

    [Description("Referrer tag of the menu's link to the online edition.")]
    public string OnlineMenuReferrer { get; init; } = "utm_source=Menu_Button";

    [Description("Referrer tag of the pop-up's link to the online edition.")]
    public string OnlinePopUpReferrer { get; init; } = "utm_source=Promo_Pop_Up";

    [Description("The maker's Facebook page.")]
    public Uri? FacebookAddress { get; init; }

    [Description("The maker's Instagram page.")]
    public Uri? InstagramAddress { get; init; }

    [Description("The maker's Twitter page.")]
    public Uri? TwitterAddress { get; init; }
}
