using GinRummy.Platform;

namespace GinRummy.Testing;

/// <summary>Settings for a game that has been published, with an address behind every link.</summary>
public static class LinkedSettings
{
    public static GameSettings All { get; } = new()
    {
        FacebookAddress = new Uri("https://example.test/friends"),
        InstagramAddress = new Uri("https://example.test/photos"),
        TwitterAddress = new Uri("https://example.test/news"),
        DeveloperAddress = new Uri("https://example.test/games"),
        OnlineAddress = new Uri("https://example.test/online"),
        StoreAddress = new Uri("https://example.test/store"),
    };
}
