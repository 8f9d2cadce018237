namespace GinRummy.Platform;

/// <summary>The pages that the game can open in the player's browser.</summary>
public interface ILinks
{
    /// <summary>Whether the link leads anywhere; one that does not gets no button.</summary>
    bool Has(Link link);

    /// <summary>Opens the page, or does nothing if the link has none; a failure is told, never thrown.</summary>
    Task<OpenedLink> OpenAsync(Link link);
}
