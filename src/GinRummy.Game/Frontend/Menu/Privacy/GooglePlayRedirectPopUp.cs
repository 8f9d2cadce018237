using GinRummy.Core;
using GinRummy.Platform;

namespace GinRummy.Frontend;

/// <summary>The pop-up that asks before it sends the player to the maker's page in the store.</summary>
public sealed class GooglePlayRedirectPopUp : Behaviour
{
    public void RedirectToGooglePlay()
    {
        PageLinks.Inst.Open(Link.Developer);
        Node.Destroy();
    }
}
