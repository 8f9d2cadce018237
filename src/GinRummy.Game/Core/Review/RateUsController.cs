namespace GinRummy.Core;

/// <summary>Decides at the end of a game whether to ask for a review.</summary>
public sealed class RateUsController
{
    private const int LeastLevel = 5;

    public void CheckRateUsCondition()
    {
        if (UltimateScript.Inst.PlayerData is { Level: >= LeastLevel, HasRated: false }
            && DataContainer.Instance is { HasWonPreviousGame: true, HasSeenRateUsThisSession: false })
        {
            GoogleRateUs.Inst.TryGoogleRateUs();
        }
    }
}
