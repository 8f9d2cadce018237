using GinRummy.Platform;

namespace GinRummy.Desktop;

/// <summary>Opens addresses in the player's own browser.</summary>
internal sealed class Browser : ILinkOpener
{
    public void Open(Uri address) => SDL_OpenURL(address.AbsoluteUri);
}
