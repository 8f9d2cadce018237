/*
 * Presents a gift of gold in a dialog, with a second copy of the amount that stays on screen after
 * the dialog has closed. The constructor builds both rows alike and keeps the flying one outside
 * the dialog, so closing the dialog does not take it away. Filling Amount and FlyingAmount is left
 * to the user of the class.
 */
using GinRummy.Frontend;
using GinRummy.Layout;

namespace GinRummy.Scenes;

/// <summary>Announces gold that the player was given, and sends it flying to the header.</summary>
public sealed class GiftGoldScreen : Node
{
    private static readonly TextStyle AmountStyle = TextStyles.Title.OfSize(56);

    public GiftGoldScreen()
    {
        // It starts over the dialog's own amount, and outlives the dialog.
        var flying = AmountRow(FlyingAmount).Hidden();
        (flying.Sprite, flying.Padding) = (Plates.Pill, new Vector2(24, 4));
        var collect = Buttons.Primary("Collect", width: 300, height: 72).Reported("gift_collect");
        Dialog = new Dialog("Gift_Gold_Title", closable: false)
        {
            Spotlight.On(new Image(Art.Picture("coins-large")).Sized(240, 180)),
            AmountRow(Amount),
            collect,
        };
        // Collecting leaves the flying row shown, so each new opening of the dialog has to hide it
        // again.
        Dialog.Reported("gift_gold").With(new MenuBackButton(collect), new Hooks { Shown = flying.Hide });
        collect.Clicked += () =>
        {
            Dialog.Close();
            flying.Show();
            MainMenuController.Instance.OnGiftAccepted();
        };
        this.Stretched().With(Dialog, new Node().At(0, -78).With(flying));
    }

    public Dialog Dialog { get; }

    public Text Amount { get; } = new(AmountStyle);

    public Text FlyingAmount { get; } = new(AmountStyle);

    private static Row AmountRow(Text amount) => new(gap: 12) { new Image(Art.Coin).Sized(56, 56), amount.Snug(400) };
}
