using GinRummy.Platform;

namespace GinRummy.Core;

/// <summary>Opens the pages outside the game, and hands on the address of one that no browser would open.</summary>
public sealed class PageLinks : SingletonMono<PageLinks>
{
    /// <summary>Tells the player where the page is, so that they can open it themselves.</summary>
    public required Action<Uri> TellUnopened { get; init; }

    public void Open(Link link) => Await(Outside.Services.Links.OpenAsync(link), opened =>
    {
        if (opened is { Succeeded: false, Address: { } address })
            TellUnopened(address);
    });
}
