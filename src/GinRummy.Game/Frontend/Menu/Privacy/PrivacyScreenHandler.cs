using GinRummy.Core;
using GinRummy.Platform;

namespace GinRummy.Frontend;

/// <summary>The screen of a first start, whose Play button accepts the privacy terms and starts a match.</summary>
public sealed class PrivacyScreenHandler : Behaviour
{
    public required Node PlayButtons { get; init; }

    public required Button PlayButton { get; init; }

    public void ShowPlayButton() => PlayButtons.Show();

    public void OnPolicyAccepted()
    {
        FirebaseController.Instance.SendCustomEvent("privacy_policy_accept_button");
        UltimateScript.Inst.PlayerData.PrivacyPolicyDecided = true;
        PlayButton.TakesTouches = false;
        DataContainer.Instance.DisableNewGameButtonForFirstGame = true;
        MainMenuController.Instance.OnPlayPressed();

        // Without quick play no match starts, and the bet slider must not open behind this screen.
        Node.Destroy();
    }

    public void OnPolicyWebsite()
    {
        FirebaseController.Instance.SendCustomEvent("privacy_policy_link_button");
        PageLinks.Inst.Open(Link.Privacy);
    }

    protected override void OnFirstFrame() => FirebaseController.Instance.SendCustomEvent("privacy_show");
}
