/*
 * Checks which links can be opened, which address reaches the browser and what OpenAsync reports
 * back. Most tests restart the host with their own GameSettings, call OpenAsync, and compare its
 * OpenedLink with the addresses that Host.Browser recorded. Without a configured address the
 * privacy link falls back to a page written to disk, so it depends on the file system as well.
 */
namespace GinRummy.Platform.Tests;

public sealed class LinksTests : PlatformTest
{
    [Fact]
    public async Task Without_web_addresses_only_the_games_own_privacy_page_opens()
    {
        // A file address does not count as a web address, so the store link stays closed although
        // a setting is present.
        var links = Host.Restart(new GameSettings { StoreAddress = new Uri("file:///bin/sh") }).Links;

        foreach (var link in Enum.GetValues<Link>().Except([Link.Privacy]))
            Assert.Equal(OpenedLink.Nowhere, await links.OpenAsync(link));
        var privacy = await links.OpenAsync(Link.Privacy);

        Assert.Equal([Link.Privacy], Enum.GetValues<Link>().Where(links.Has));
        // Assert.Single also proves that the links tried in the loop did not reach the browser.
        Assert.Equal(new OpenedLink(true, Assert.Single(Host.Browser.Opened)), privacy);
        Assert.Contains("playerInfo.dat", File.ReadAllText(privacy.Address!.LocalPath));
    }

    [Theory]
    [InlineData(Link.Privacy, "https://maker.example/privacy")]
    [InlineData(Link.Store, "https://store.example/app?id=gin")]
    [InlineData(
        Link.StoreFromRatePopUp,
        "https://store.example/app?id=gin&referrer=utm_source%3DIn_Game_Rate%26utm_campaign%3DRate_Us")]
    [InlineData(Link.OnlineFromMenu, "https://store.example/online?referrer=utm_source%3DMenu_Button#top")]
    [InlineData(Link.OnlineFromPopUp, "https://store.example/online?referrer=utm_source%3DPromo_Pop_Up#top")]
    public async Task A_link_opens_its_address_with_its_referrer_tag(Link link, string expected)
    {
        // The store address already has a query, so its tag is joined with &. The online address
        // has none, so its tag starts with ? and goes in before #top.
        Host.Restart(new GameSettings
        {
            PrivacyAddress = new Uri("https://maker.example/privacy"),
            StoreAddress = new Uri("https://store.example/app?id=gin"),
            OnlineAddress = new Uri("https://store.example/online#top"),
        });

        var opened = await Services.Links.OpenAsync(link);

        Assert.Equal(expected, Assert.Single(Host.Browser.Opened).AbsoluteUri);
        Assert.Equal(new OpenedLink(true, Host.Browser.Opened[0]), opened);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("https://maker.example/privacy")]
    public async Task A_page_that_no_browser_opens_comes_back_with_its_address(string? setting)
    {
        Host.Restart(new GameSettings { PrivacyAddress = setting is null ? null : new Uri(setting) });
        Host.Browser.Refuses = true;

        var opened = await Services.Links.OpenAsync(Link.Privacy);

        // The address comes back even though opening failed, so a caller still has something to
        // show the player.
        Assert.Equal(new OpenedLink(false, Assert.Single(Host.Browser.Opened)), opened);
    }

    [Fact]
    public async Task A_privacy_page_that_cannot_be_written_is_not_opened()
    {
        // With no web address set, the page has to be written before it can open, and a full disk
        // prevents that.
        Host.Files.FillDisk();

        Assert.Equal(OpenedLink.Nowhere, await Services.Links.OpenAsync(Link.Privacy));
        Assert.Empty(Host.Browser.Opened);
    }
}
