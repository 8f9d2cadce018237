/*
 * Wires a GiftController to a dialog with three panels and one button, and mirrors its state on
 * the menu tile. Build creates the views, hands them to the controller and then adds the
 * controller to the tile. From there GiftShown drives Reflect, which switches the badge, the
 * button's caption and the status line together. Opening the dialog runs AskUnlessWaiting, which
 * may ask for a gift without a press.
 */
using GinRummy.Common;
using GinRummy.Core;
using GinRummy.Frontend;

namespace GinRummy.Scenes;

/// <summary>Builds the hourly gift's dialog, and keeps its tile on the home screen up to date.</summary>
internal static class HourlyGiftScreen
{
    private const float ButtonHeight = 72;

    /// <summary>The controller goes on the tile, to ask for the time before the dialog is ever opened.</summary>
    public static Dialog Build(MenuTile tile)
    {
        var (sender, message, notice) = (new Portrait(132), new LocalizedScriptedTMPUI(), new LocalizedScriptedTMPUI());
        var (open, check) = (Caption("Gift_Open"), Caption("Gift_Check"));
        // Both captions lie in the same button, and Reflect shows one of them at a time.
        var button = Buttons.Of(Plates.Gold, null, open, check);
        var gift = new GiftController
        {
            GiftPanel = Panel(sender.With(Picture("gift", 92).At(72, -34)), Sentence(message)).Hidden(),
            NoGiftPanel = Panel(Picture("gift-open", 140), new Label("Gift_None")),
            GiftInfoPanel = NoticePanel(notice).Hidden(),
            GiftSenderAvatar = sender,
            GiftSenderMessage = message,
            GiftInfoMessage = notice,
            GiftButton = button.Sized(330, ButtonHeight).Named("Gift_Button").Reported("gift"),
            NetworkHelp = tile.Add(new NetworkHelper()),
        };
        var dialog = new Dialog("Gift_Title") { gift.GiftPanel, gift.NoGiftPanel, gift.GiftInfoPanel, button };
        var status = tile.Status.Add(new LocalizedScriptedTMPUI());
        tile.Add(gift);

        button.Clicked += gift.OnGiftCollected;
        gift.GiftShown += Reflect;
        // GiftShown has not fired yet, so this gives the badge, the captions and the status line a
        // consistent first state.
        Reflect(isWaiting: false);
        return dialog.Reported("hourly_gift").With(new Hooks { Shown = AskUnlessWaiting });

        void Reflect(bool isWaiting)
        {
            (tile.Badge.Shown, open.Shown, check.Shown) = (isWaiting, isWaiting, !isWaiting);
            // The sender's name may be null, in which case the sentence gets an empty name.
            if (isWaiting)
                status.SetLocalizedText("Gift_From", UltimateScript.Inst.PlayerData.GiftSenderName ?? "");
            else
                status.SetLocalizedText("Gift_On_Its_Way");
        }

        void AskUnlessWaiting()
        {
            // Clears a notice left from an earlier opening before anything new is asked.
            gift.GiftInfoPanel.Hide();
            // Opening counts as a press of the button, except when a gift is already on show,
            // which the player must open himself, or when the button cannot be clicked.
            if (!gift.GiftPanel.Shown && button.CanBeClicked)
                gift.OnGiftCollected();
        }
    }

    private static Label Caption(string key) =>
        new Label(key, Buttons.CaptionOnGold(ButtonHeight), LocalizationManager.TextType.UPPER).Boxed(290, 60);

    private static Column Panel(Node picture, Text text) => new() { Spotlight.On(picture), text };

    private static Image Picture(string name, float side) => new Image(Art.Picture(name)).Sized(side, side);

    private static Text Sentence(LocalizedScriptedTMPUI source) =>
        new Text(TextStyles.Body).Paragraph(Label.ParagraphWidth).With(source);

    private static Row NoticePanel(LocalizedScriptedTMPUI source) =>
        new Row(gap: 12) { Sprite = Plates.Well, Padding = new Vector2(20, 12) }.With(
            Badges.Glyph("clock", 28),
            new Text(TextStyles.Body.OfSize(20).Colored(Palette.GoldLight)).Snug(420).With(source));
}
