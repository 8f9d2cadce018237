namespace GinRummy.Platform;

/// <summary>Hands an address to the player's browser.</summary>
public interface ILinkOpener
{
    /// <summary>Ends with false if no program would open the address.</summary>
    Task<bool> OpenAsync(Uri address);
}
