/*
 * Turns a link into a web address from the settings and hands it to the browser, reporting the
 * address along with the outcome. AddressOf picks the setting and Page filters it and adds any
 * referrer. Privacy alone has a fallback: without a usable address, the page embedded in the
 * assembly is written to the data folder and opened from there.
 */
namespace GinRummy.Platform;

/// <summary>Opens the web addresses of the settings, and the privacy page that ships with the game.</summary>
internal sealed class BrowserLinks(GameSettings settings, DataFolder data, ILinkOpener browser, ICrashReporter log)
    : ILinks
{
    private const string PrivacyPage = "privacy.html";
    private const string RateReferrer = "utm_source=In_Game_Rate&utm_campaign=Rate_Us";

    /// <summary>
    /// Privacy counts even without an address, because OpenAsync can fall back to the built-in
    /// page.
    /// </summary>
    public bool Has(Link link) => link == Link.Privacy || AddressOf(link) is not null;

    public async Task<OpenedLink> OpenAsync(Link link)
    {
        var address = AddressOf(link) ?? (link == Link.Privacy ? WriteOwnPrivacyPage() : null);
        return address is null
            ? OpenedLink.Nowhere
            : new OpenedLink(await browser.OpenAsync(address).ConfigureAwait(false), address);
    }

    private Uri? AddressOf(Link link) => link switch
    {
        Link.Privacy => Page(settings.PrivacyAddress),
        Link.Store => Page(settings.StoreAddress),
        Link.StoreFromRatePopUp => Page(settings.StoreAddress, RateReferrer),
        Link.Developer => Page(settings.DeveloperAddress),
        Link.OnlineFromMenu => Page(settings.OnlineAddress, settings.OnlineMenuReferrer),
        Link.OnlineFromPopUp => Page(settings.OnlineAddress, settings.OnlinePopUpReferrer),
        Link.Facebook => Page(settings.FacebookAddress),
        Link.Instagram => Page(settings.InstagramAddress),
        Link.Twitter => Page(settings.TwitterAddress),
        _ => null,
    };

    // The desktop would hand any other kind of address to whichever program claims it.
    private static Uri? Page(Uri? address, string? referrer = null)
    {
        // A setting that is missing or not a web address gives null, so Has reports no page for
        // it.
        if (address is null || !WebAddress.IsWeb(address))
            return null;

        if (referrer is null)
            return address;

        // Escaping keeps the referrer a single parameter: "a=b&c" added to "?id=5" gives
        // "id=5&referrer=a%3Db%26c". With no query to begin with, the trim removes the leading
        // "&".
        var query = $"{address.Query}&referrer={Uri.EscapeDataString(referrer)}".TrimStart('?', '&');
        return new UriBuilder(address) { Query = query }.Uri;
    }

    /// <summary>The address of the page in the data folder, or null if it cannot be written there.</summary>
    private Uri? WriteOwnPrivacyPage()
    {
        using var page = new MemoryStream();
        using (var resource = typeof(BrowserLinks).Assembly.GetManifestResourceStream(PrivacyPage))
            resource?.CopyTo(page);

        try
        {
            // The page is written afresh at each opening, so the copy on disk matches the running
            // build.
            data.Replace(PrivacyPage, page.ToArray());
            return new Uri(data.PathOf(PrivacyPage));
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            log.LogException(error);
            return null;
        }
    }
}
