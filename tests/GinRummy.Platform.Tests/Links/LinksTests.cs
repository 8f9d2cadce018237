namespace GinRummy.Platform.Tests;

public sealed class LinksTests : PlatformTest
{
    [Fact]
    public void Without_web_addresses_only_the_games_own_privacy_page_opens()
    {
        var links = Host.Restart(new GameSettings { StoreAddress = new Uri("file:///bin/sh") }).Links;

        foreach (var link in Enum.GetValues<Link>())
            links.Open(link);

        Assert.Equal([Link.Privacy], Enum.GetValues<Link>().Where(links.Has));
        Assert.Contains("playerInfo.dat", File.ReadAllText(Assert.Single(Host.Browser.Opened).LocalPath));
    }

    [Theory]
    [InlineData(Link.Privacy, "https://maker.example/privacy")]
    [InlineData(Link.Store, "https://store.example/app?id=gin")]
    [InlineData(
        Link.StoreFromRatePopUp,
        "https://store.example/app?id=gin&referrer=utm_source%3DIn_Game_Rate%26utm_campaign%3DRate_Us")]
    [InlineData(Link.OnlineFromMenu, "https://store.example/online?referrer=utm_source%3DMenu_Button#top")]
    [InlineData(Link.OnlineFromPopUp, "https://store.example/online?referrer=utm_source%3DPromo_Pop_Up#top")]
    public void A_link_opens_its_address_with_its_referrer_tag(Link link, string expected)
    {
        Host.Restart(new GameSettings
        {
            PrivacyAddress = new Uri("https://maker.example/privacy"),
            StoreAddress = new Uri("https://store.example/app?id=gin"),
            OnlineAddress = new Uri("https://store.example/online#top"),
        });

        Services.Links.Open(link);

        Assert.Equal(expected, Assert.Single(Host.Browser.Opened).AbsoluteUri);
    }

    [Fact]
    public void A_privacy_page_that_cannot_be_written_is_not_opened()
    {
        Host.Files.FillDisk();

        Services.Links.Open(Link.Privacy);

        Assert.Empty(Host.Browser.Opened);
    }
}
