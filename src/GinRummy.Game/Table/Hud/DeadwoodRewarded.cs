using GinRummy.Core;

namespace GinRummy.Table;

/// <summary>Offers a look at the opponent's deadwood points, for one turn, in return for watching an advert.</summary>
public sealed class DeadwoodRewarded : Behaviour
{
    public const string RevealState = "Switch_To_Deadwood";
    public const string NormalState = "Switch_To_Normal";

    public required Node DeadwoodRewardedButton { get; init; }

    /// <summary>Explains the offer at the first press ever.</summary>
    public required Node InfoPopup { get; init; }

    public required Animator BotPanelAnimator { get; init; }

    public required AdRewardController AdRewardCont { get; init; }

    public void ShowAdButton() => DeadwoodRewardedButton.Shown = AdController.Inst.OffersRewards();

    public void OnRewardedButtonClicked()
    {
        var profile = UltimateScript.Inst.PlayerData;
        if (profile.UsedDeadwoodRewarded)
            AdRewardCont.ShowAdsDeadwood();
        else
            InfoPopup.Show();
        profile.UsedDeadwoodRewarded = true;
    }

    public void ShowBotDeadwood()
    {
        BotPanelAnimator.Play(RevealState);
        DisableAdButton();
    }

    public void DisableBotDeadwood() => BotPanelAnimator.Play(NormalState);

    public void DisableAdButton() => DeadwoodRewardedButton.Shown = InfoPopup.Shown = false;
}
