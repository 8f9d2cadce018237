namespace GinRummy.Core;

/// <summary>Starts the advert service, keeps a scene's reward buttons usable and grants their rewards.</summary>
/// <remarks>Its node must start shown: on a hidden screen, adverts would wait until that was opened.</remarks>
public sealed class AdRewardController : Behaviour
{
    /// <summary>The reward buttons; one that holds an <see cref="AdButton"/> has its labels switched too.</summary>
    public required IReadOnlyList<Button> AdButtons { get; init; }

    /// <summary>Shows the gold that a video has just paid.</summary>
    public Action<int>? GoldPaid { get; init; }

    public Action? ScratchReward { get; init; }

    public Action? SpinReward { get; init; }

    public Action? DeadwoodReward { get; init; }

    private static AdController Ads => AdController.Inst;

    public void WatchEarn() => Offer(WatchEarnReward);

    public void ShowAdsForScratch() => Offer(ScratchReward);

    public void ShowAdsForSpin() => Offer(SpinReward);

    public void ShowAdsDeadwood() => Offer(DeadwoodReward);

    protected override void OnFirstFrame()
    {
        Ads.EnableButtons += EnableButtons;
        Ads.DisableButtons += DisableButtons;
        Ads.OnInitialized += OnAdsInitialized;
        Ads.Init();
        SetButtons(Ads.OffersRewards());
    }

    protected override void OnHidden()
    {
        Ads.EnableButtons -= EnableButtons;
        Ads.DisableButtons -= DisableButtons;
        Ads.OnInitialized -= OnAdsInitialized;
    }

    private static void Offer(Action? reward) => AdRequester.Inst.RequestRewardedForLowEndDevices(
        reward ?? throw new InvalidOperationException("This scene has no such reward."));

    // Even once the network has started, one that can fill nothing leaves the buttons locked.
    private void EnableButtons() => SetButtons(Ads.OffersRewards());

    // While videos load on demand, a button is of use without one that is ready.
    private void DisableButtons()
    {
        if (!Ads.CheckLowEndDeviceRewarded())
            SetButtons(isUsable: false);
    }

    private void OnAdsInitialized()
    {
        if (Ads.CheckLowEndDeviceRewarded())
            EnableButtons();
    }

    private void SetButtons(bool isUsable)
    {
        foreach (var button in AdButtons)
        {
            button.Interactable = isUsable;
            button.Get<AdButton>()?.OnButtonInteractableChanged(isUsable);
        }
    }

    private void WatchEarnReward()
    {
        var profile = UltimateScript.Inst.PlayerData;
        var amount = profile.WatchEarnGold;
        profile.EarnGold(amount);
        profile.WatchEarnGold = GameDynamics.GetVideoReward(profile.Level);
        GoldPaid?.Invoke((int)amount);
        FirebaseController.Instance.SendMoneyEarnEvent(MoneyItemType.ad_reward, amount, CurrencyUsed.gold);
    }
}
