using GinRummy.Core;

namespace GinRummy.Frontend;

/// <summary>Puts the privacy screen before a player who has not answered it yet.</summary>
public sealed class PrivacyController : Behaviour
{
    public required Func<Node> PrivacyScreen { get; init; }

    public required Node PrivacyParent { get; init; }

    protected override void OnFirstFrame()
    {
        if (!UltimateScript.Inst.PlayerData.PrivacyPolicyDecided)
            PrivacyParent.Add(PrivacyScreen());
    }
}
