using GinRummy.Platform;

namespace GinRummy.Core;

/// <summary>The older request for a rating, which remembers a yes for good; no scene shows it at present.</summary>
public sealed class RateUsPopUp : Behaviour
{
    public void OnRateUsPressed()
    {
        UltimateScript.Inst.PlayerData.HasRated = true;
        Report("rateUs_yes");
        PageLinks.Inst.Open(Link.StoreFromRatePopUp);
        Node.Hide();
    }

    public void OnLaterPressed()
    {
        Report("rateUs_later");
        Node.Hide();
    }

    private static void Report(string answer)
    {
        FirebaseController.Instance.SendCustomEvent(answer);
        AppMetrica.Inst.SendYandexEvent(answer);
    }
}
