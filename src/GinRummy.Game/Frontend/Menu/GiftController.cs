/*
 * Runs an hourly gift whose state lives in the player's profile. Each check starts in AskForTime,
 * which locks the button and requests the network time; the answer arrives in CheckBonusInitial
 * after the first frame, or in CheckBonusAfterClick after a click. Depending on HasGift and the
 * time left, the answer shows a waiting gift, draws a new one, pays one out or tells how long to
 * wait. Both handlers must unlock the button at the end.
 */
using System.Globalization;
using GinRummy.Common;
using GinRummy.Core;

namespace GinRummy.Frontend;

/// <summary>Offers gold from a made-up sender once an hour, by a clock that the player cannot set.</summary>
public sealed class GiftController : Behaviour
{
    private static readonly TimeSpan Interval = TimeSpan.FromHours(1);

    /// <summary>Raised with true when a gift is put on show, and with false when it is taken off.</summary>
    public event Action<bool>? GiftShown;

    public required Node NoGiftPanel { get; init; }

    public required Node GiftPanel { get; init; }

    public required Node GiftInfoPanel { get; init; }

    public required Image GiftSenderAvatar { get; init; }

    public required Button GiftButton { get; init; }

    public required NetworkHelper NetworkHelp { get; init; }

    public required LocalizedScriptedTMPUI GiftSenderMessage { get; init; }

    public required LocalizedScriptedTMPUI GiftInfoMessage { get; init; }

    private static PlayerSaveData Profile => UltimateScript.Inst.PlayerData;

    private static IReadOnlyList<Sprite> SenderAvatars => Profile.isGiftSenderMale
        ? DataContainer.Instance.AvatarsSO.BotMaleAvatars
        : DataContainer.Instance.AvatarsSO.BotFemaleAvatars;

    /// <summary>Collects the waiting gift, or asks for the next.</summary>
    public void OnGiftCollected() => AskForTime(CheckBonusAfterClick);

    /// <summary>
    /// Opens without notices: if the time is unavailable or the hour is not over, the panels stay
    /// as they are.
    /// </summary>
    public void CheckBonusInitial(int isConnected, DateTime currentDate)
    {
        if (isConnected == NetworkHelper.Success && Profile.HasGift)
            FillGiftSenderInfo();
        else if (isConnected == NetworkHelper.Success && TimeLeft(currentDate) <= TimeSpan.Zero)
            OfferNewGift();
        GiftButton.TakesTouches = true;
    }

    public void CheckBonusAfterClick(int isConnected, DateTime currentDate)
    {
        switch (isConnected)
        {
            // Comes before the clock is looked at, so a waiting gift can be collected whatever the
            // time.
            case NetworkHelper.Success when Profile.HasGift:
                Collect(currentDate);
                break;
            // With the last gift collected at 14:00:00 and the time now 14:20:30, the notice gets
            // 39 and 30.
            case NetworkHelper.Success when TimeLeft(currentDate) is { Ticks: > 0 } left:
                ShowNotice("Gift_Time_Left", Digits(left.Minutes), Digits(left.Seconds));
                break;
            case NetworkHelper.Success:
                OfferNewGift();
                break;
            // A timeout only unlocks the button. Other failures take the gift off show, but
            // HasGift stays set, so a later click can still collect it.
            case not NetworkHelper.TimedOut:
                ShowGift(false);
                ShowNotice("Gift_Warning");
                break;
        }

        GiftButton.TakesTouches = true;
    }

    /// <summary>Draws a sender and an amount into the profile, where they wait until they are collected.</summary>
    public void GenerateGiftBot()
    {
        // Must be set first, as both the name list and SenderAvatars depend on it.
        Profile.isGiftSenderMale = Chance.Range(0, 2) == 0;
        Profile.GiftSenderName =
            Chance.Pick(Profile.isGiftSenderMale ? Constants.BOT_NAMES_MALE : Constants.BOT_NAMES_FEMALE);
        Profile.GiftSenderAvatarIndex = Chance.Range(0, SenderAvatars.Count);
        // The amount is fixed at the level of this moment; levelling up before collecting does not
        // change it.
        Profile.GiftAmount = (int)GameDynamics.GetGiftGoldAmount(Profile.Level);
    }

    public void FillGiftSenderInfo()
    {
        // The index was drawn earlier, perhaps long before, so it must still fit the avatar list
        // of the sender's sex.
        GiftSenderAvatar.Sprite = SenderAvatars[Profile.GiftSenderAvatarIndex];
        GiftSenderMessage.SetLocalizedText("Gift_Recieved", Profile.GiftSenderName ?? "");
        ShowGift(true);
    }

    protected override void OnFirstFrame() => AskForTime(CheckBonusInitial);

    /// <summary>
    /// Zero or less means that the next gift is due.
    /// </summary>
    private static TimeSpan TimeLeft(DateTime now) => Interval - (now - Profile.GiftTime);

    private static string Digits(int number) => number.ToString(CultureInfo.InvariantCulture);

    private void AskForTime(Action<int, DateTime> onAnswer)
    {
        GiftButton.TakesTouches = false;
        NetworkHelp.InternetTimeWith(onAnswer);
    }

    private void OfferNewGift()
    {
        Profile.HasGift = true;
        GenerateGiftBot();
        FillGiftSenderInfo();
    }

    private void Collect(DateTime now)
    {
        // The gold is paid here, and SetGiftInfo below only announces it. GiftTime takes the
        // network time of collection, so the next hour counts from now and not from when the gift
        // was offered. GiftAmount stays in the profile, which lets the last line still read it.
        Profile.EarnGold(Profile.GiftAmount);
        FirebaseController.Instance.SendCustomEvent("hourly_gift");
        FirebaseController.Instance.SendMoneyEarnEvent(MoneyItemType.gift, Profile.GiftAmount, CurrencyUsed.gold);
        (Profile.GiftTime, Profile.HasGift) = (now, false);
        ShowGift(false);
        MainMenuController.Instance.SetGiftInfo(Profile.GiftAmount);
    }

    private void ShowGift(bool isShown)
    {
        (GiftPanel.Shown, NoGiftPanel.Shown) = (isShown, !isShown);
        // Hides any earlier notice, so ShowNotice has to be called after ShowGift, not before.
        GiftInfoPanel.Hide();
        GiftShown?.Invoke(isShown);
    }

    private void ShowNotice(string key, params string[] arguments)
    {
        GiftInfoMessage.SetLocalizedText(key, arguments);
        GiftInfoPanel.Show();
    }
}
