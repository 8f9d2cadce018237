/*
 * Runs the purchase and selection of card designs, and keeps the tiles, the profile and the gold
 * texts in step. Tiles pass their presses in through the main menu's MarketCont, which is set here
 * on the first frame. A purchase takes two calls: OnProductPurchasePressed checks the gold and
 * remembers the design, and OnPurchaseSuccesfull pays for it. One index stands for a design in
 * DiceObjects, DeckConditions and CurrentDeckIndex, so their orders must agree.
 */
using System.Globalization;
using GinRummy.Core;

namespace GinRummy.Frontend;

/// <summary>Sells card designs for gold, and lets the player choose among those they own.</summary>
public sealed class MarketController : Behaviour
{
    private readonly AudioPlayer _soundPlayer = new();
    /// <summary>
    /// Empty until the first frame, and until then a reorder moves nothing.
    /// </summary>
    private Vector2[] _slots = [];
    /// <summary>
    /// Null when no purchase waits. A later press on a design that the player can afford replaces
    /// it.
    /// </summary>
    private int? _purchaseProductID;

    /// <summary>The tiles by design. Where they stand at first are the slots that they are sorted into.</summary>
    public required IReadOnlyList<MarketObject> DiceObjects { get; init; }

    /// <summary>The same tiles in the order in which they are best shown.</summary>
    public required IReadOnlyList<MarketObject> DiceObjectsSorted { get; init; }

    public required Node PurchaseFailedPopUp { get; init; }

    public required Node PurchaseConfirmPopUp { get; init; }

    public required Text GoldText { get; init; }

    public required Text PurchaseText { get; init; }

    public required Sound PurchaseSound { get; init; }

    private static PlayerSaveData Profile => UltimateScript.Inst.PlayerData;

    public void OnProductSelected(int productIndex)
    {
        Report("deck_select", productIndex);
        AppMetrica.Inst.SendYandexEvent("deck_select", ItemInfo(productIndex));
        // SwitchProduct does not hide the Select button of the new tile, so it is hidden here.
        DiceObjects[productIndex].DisableSelectButton();
        SwitchProduct(productIndex);
    }

    public void OnProductPurchasePressed(int productIndex)
    {
        var price = DiceObjects[productIndex].Price;
        // A price equal to the player's gold is allowed and leaves them with 0.
        if (Profile.CurrentGold < price)
        {
            PurchaseFailedPopUp.Show();
            return;
        }

        _purchaseProductID = productIndex;
        PurchaseText.Value = LocalizationManager.Format("Market_Purchase", GoldFormatter.FormatGold(price));
        PurchaseConfirmPopUp.Show();
    }

    /// <summary>Buys the design that waits for confirmation, once, and selects it.</summary>
    public void OnPurchaseSuccesfull()
    {
        // A second press finds no design waiting and is not charged. The gold is compared again
        // because confirmation comes later than the first check.
        if (_purchaseProductID is not { } design || Profile.CurrentGold < DiceObjects[design].Price)
            return;

        _purchaseProductID = null;
        var tile = DiceObjects[design];
        if (Profile.Sounds)
            _soundPlayer.Play(PurchaseSound);
        Profile.CurrentGold -= tile.Price;
        // Must be set before the reorder below, which reads ownership from here.
        Profile.DeckConditions[design] = true;
        Report("deck_purchase", design);
        FirebaseController.Instance.SendMoneySpendEvent(MoneyItemType.customize, tile.Price, CurrencyUsed.gold);

        tile.DisablePurchaseButton();
        SwitchProduct(design);
        MainMenuController.Instance.UpdateGoldText();
        UpdateGoldText();
        ReorderMarketObjects();
    }

    public void SwitchProduct(int newProductIndex)
    {
        // The old tile has to be released while the profile still names it; after the next line
        // its index is gone.
        DiceObjects[Profile.CurrentDeckIndex].MakeObjectSelectableAgain();
        Profile.CurrentDeckIndex = newProductIndex;
        DiceObjects[newProductIndex].EnableActivePanel();
    }

    /// <summary>Puts the owned designs first.</summary>
    public void ReorderMarketObjects()
    {
        // The sort is stable, so owned and unowned tiles each keep their order from
        // DiceObjectsSorted: A, B, C, D with B and D owned becomes B, D, A, C.
        foreach (var (tile, slot) in DiceObjectsSorted.OrderByDescending(tile => tile.IsOwned).Zip(_slots))
            tile.Node.Position = slot;
    }

    protected override void OnShown() => UpdateGoldText();

    protected override void OnFirstFrame()
    {
        MainMenuController.Instance.MarketCont = this;
        // The places are read before the first reorder, since afterwards the tiles no longer stand
        // in their starting order.
        _slots = [.. DiceObjects.Select(tile => tile.Node.Position)];
        foreach (var tile in DiceObjects)
            tile.PrepareObject();
        ReorderMarketObjects();
    }

    private static string ItemInfo(int design) => design.ToString(CultureInfo.InvariantCulture);

    private static void Report(string eventName, int design) =>
        FirebaseController.Instance.SendCustomEvent(eventName, "itemInfo", ItemInfo(design));

    private void UpdateGoldText() => GoldText.Value = $"{GoldFormatter.FormatGold(Profile.CurrentGold)}<sprite=0>";
}
