using System.Globalization;
using GinRummy.Core;

namespace GinRummy.Frontend;

// Gold that the player is given: the screen that announces it, the rescue gift, and the offer for a video.
public sealed partial class MainMenuController
{
    private const int RescueGold = 10;
    private const int GiftSound = 0;
    private const float GiftFlightTime = 1.2f;

    public required Node GiftGoldScreen { get; init; }

    public required Text GiftGoldText { get; init; }

    /// <summary>Its parent flies to the header when the gift is collected.</summary>
    public required Text GiftGoldTextAnimated { get; init; }

    public required Text WatchEarnText { get; init; }

    private Node FlyingGift => GiftGoldTextAnimated.Parent ?? GiftGoldTextAnimated;

    /// <summary>Announces gold that the caller has already paid; the header follows once it is collected.</summary>
    public void SetGiftInfo(int giftAmount)
    {
        GiftGoldText.Value = GiftGoldTextAnimated.Value = giftAmount.ToString(CultureInfo.InvariantCulture);
        FlyingGift.StopTweens();
        FlyingGift.At(0, 0).Scaled(1);
        GiftGoldScreen.Show();
        SoundCont.PlaySound(GiftSound);
    }

    public void OnGiftAccepted()
    {
        FlyingGift.MoveToWorld(PlayerGold.WorldPosition, GiftFlightTime).OnComplete(FillPlayerInfo);
        FlyingGift.ScaleTo(0, GiftFlightTime);
    }

    /// <summary>Shows what a video pays; the offer stands until one has paid it.</summary>
    public void OnWatchEarnPressed()
    {
        if (Profile.WatchEarnGold == 0)
            Profile.WatchEarnGold = GameDynamics.GetVideoReward(Profile.Level);
        WatchEarnText.Value = $"{GoldFormatter.FormatGold(Profile.WatchEarnGold)}<sprite=0>";
    }

    private void GiveRescueGift()
    {
        Profile.EarnGold(RescueGold);
        Analytics.SendCustomEvent("no_gold_left_gift");
        Analytics.SendMoneyEarnEvent(MoneyItemType.gift, RescueGold, CurrencyUsed.gold);
        SetGiftInfo(RescueGold);
    }
}
