namespace GinRummy.Platform;

/// <summary>How opening a page ended: a page that no browser took keeps its address, for the player to open.</summary>
public sealed record OpenedLink(bool Succeeded, Uri? Address)
{
    /// <summary>The link has no page, or its page could not be written.</summary>
    public static OpenedLink Nowhere { get; } = new(false, null);
}
