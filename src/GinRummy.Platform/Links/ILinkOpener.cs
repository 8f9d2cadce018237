namespace GinRummy.Platform;

/// <summary>Hands an address to the player's browser.</summary>
public interface ILinkOpener
{
    void Open(Uri address);
}
