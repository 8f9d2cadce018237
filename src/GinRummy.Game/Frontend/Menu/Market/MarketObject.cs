/*
 * Shows one card design in the market and passes its presses on to the market controller.
 * PrepareObject picks the first look from the profile; after that the controller changes it
 * through the small show and hide methods. The tile itself never writes to the profile.
 */
using GinRummy.Core;

namespace GinRummy.Frontend;

/// <summary>The market's tile of one card design: selected, owned, or for sale.</summary>
public sealed class MarketObject : Behaviour
{
    /// <summary>The design's index.</summary>
    public required int UltimateIndex { get; init; }

    public required int Price { get; init; }

    public required Text PurchaseAmountText { get; init; }

    public required Node ActivePanel { get; init; }

    public required Node SelectButtonObject { get; init; }

    public required Node PurchaseButtonObject { get; init; }

    public required Image BackgroundRenderer { get; init; }

    public required Sprite NormalSprite { get; init; }

    public required Sprite ActiveSprite { get; init; }

    public bool IsOwned => UltimateScript.Inst.PlayerData.DeckConditions[UltimateIndex];

    /// <summary>
    /// It shows nodes but hides none, so the panel and both buttons must start hidden. The selected
    /// design is tested first, as an owned one would otherwise get a Select button.
    /// </summary>
    public void PrepareObject()
    {
        if (UltimateIndex == UltimateScript.Inst.PlayerData.CurrentDeckIndex)
        {
            EnableActivePanel();
        }
        else if (IsOwned)
        {
            SelectButtonObject.Show();
        }
        else
        {
            PurchaseAmountText.Value = $"<sprite=0>{GoldFormatter.FormatGold(Price)}";
            PurchaseButtonObject.Show();
        }
    }

    /// <summary>
    /// Does nothing until the market has registered itself with the main menu.
    /// </summary>
    public void OnSelectPressed() => MainMenuController.Instance.MarketCont?.OnProductSelected(UltimateIndex);

    public void OnPurchasePressed() => MainMenuController.Instance.MarketCont?.OnProductPurchasePressed(UltimateIndex);

    public void DisableSelectButton() => SelectButtonObject.Hide();

    public void DisablePurchaseButton() => PurchaseButtonObject.Hide();

    public void MakeObjectSelectableAgain()
    {
        ActivePanel.Hide();
        BackgroundRenderer.Sprite = NormalSprite;
        SelectButtonObject.Show();
    }

    public void DeactivateObject() => MakeObjectSelectableAgain();

    /// <summary>
    /// Leaves the buttons alone, so a caller must hide the one that was pressed.
    /// </summary>
    public void EnableActivePanel()
    {
        ActivePanel.Show();
        BackgroundRenderer.Sprite = ActiveSprite;
    }
}
