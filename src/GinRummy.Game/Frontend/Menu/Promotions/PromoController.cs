/*
 * Redeems a promotion code and writes the granted balance and level into the profile.
 * OnSubmitPressed covers the screen and sends the code, and HandleReply later sorts the answer
 * into Grant or Fail. Both take the loading overlay away: Grant at once, to show the reward, and
 * Fail after its message has stood for a moment.
 */
using System.Globalization;
using GinRummy.Core;

namespace GinRummy.Frontend;

/// <summary>Sends a promotion code to the service, and gives the player the gold and level it grants.</summary>
public sealed class PromoController : Behaviour
{
    public required ProgressScreen ProgressScreenController { get; init; }

    public required TextField InputFieldTmp { get; init; }

    public required Text GoldText { get; init; }

    public required Text LevelAmount { get; init; }

    public required Text LevelText { get; init; }

    public required Node PromoRewardPopup { get; init; }

    public void OnSubmitPressed()
    {
        ProgressScreenController.ChangeProgressMessage("Checking Promo Code");
        ProgressScreenController.ShowLoadingScreen();
        GetPromoInfo(InputFieldTmp.Value);
    }

    public void GetPromoInfo(string promoCode) =>
        Await(Outside.Services.Promotions.RedeemAsync(promoCode), HandleReply);

    /// <summary>Starts the menu again, so that all of it shows the new gold and level.</summary>
    public void OnPromoClaimed() => Stage.LoadScene((int)SceneName.Main_Menu);

    private void HandleReply(string? body)
    {
        // A missing body and one that cannot be parsed both become null and end in the default
        // case.
        switch (body is null ? null : PromoCode.Parse(body))
        {
            // Tested first, so a refusal grants nothing even if it carries gold and a level.
            case { Error: true } refusal:
                Fail(refusal.Message ?? "");
                break;
            // Both values must be present and in range: 0 gold at level 1 is granted, but 500 gold
            // without a level is not a usable reply.
            case { GOLD: >= 0 and long gold, PLAYER_LEVEL: >= 1 and int level }:
                Grant(gold, level);
                break;
            default:
                Log.Error("The promotion service gave no usable reply.");
                Fail("Connection error. Try again.");
                break;
        }
    }

    private void Fail(string message)
    {
        ProgressScreenController.ChangeProgressMessage(message);
        ProgressScreenController.ShowProgressScreen(isSuccessful: false);
    }

    private void Grant(long gold, int level)
    {
        var profile = UltimateScript.Inst.PlayerData;
        (profile.CurrentGold, profile.Level) = (gold, level);
        profile.MaxExpThisLevel = GameDynamics.GetTotalXpToNextLevel(level);

        // The service may name a level at which the rewards would overflow.
        ProfileRepair.Apply(profile);

        GoldText.Value = GoldFormatter.FormatGold(gold);
        // Read back from the profile, not from the reply, so that the text shows the level as it
        // stands after the repair.
        LevelAmount.Value = profile.Level.ToString(CultureInfo.InvariantCulture);
        LevelText.Value = $"Level {LevelAmount.Value}";
        ProgressScreenController.DisableScreen();
        PromoRewardPopup.Show();
    }
}
