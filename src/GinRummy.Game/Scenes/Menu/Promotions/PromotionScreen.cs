/*
 * Builds the dialog in which a promotion code is typed, along with the overlay and the reward that
 * follow it. A PromoController holds the field, the overlay and the reward's texts, and its
 * methods answer the buttons. The overlay and the reward are children of the dialog, added after
 * its content so that they lie over it.
 */
using GinRummy.Frontend;
using GinRummy.Layout;

namespace GinRummy.Scenes;

/// <summary>Builds the screen for promotion codes, with its wait overlay and its reward pop-up.</summary>
internal static class PromotionScreen
{
    private const int LongestCode = 64;

    public static Dialog Build()
    {
        var code = Fields.Prompted("Promo_Prompt", Label.ParagraphWidth - 40, LongestCode);
        var reward = new Dialog("Promo_Reward", closable: false);
        var promo = new PromoController
        {
            ProgressScreenController = ProgressOverlay.Build(),
            InputFieldTmp = code,
            GoldText = new Text(TextStyles.Title.OfSize(32)),
            LevelAmount = new Text(TextStyles.Strong.OfSize(44)),
            LevelText = new Text(TextStyles.Title.OfSize(32)),
            PromoRewardPopup = reward,
        };
        // Submitting from the field and pressing the button below run the same handler, so a
        // change to one way of sending a code holds for both.
        code.Submitted += promo.OnSubmitPressed;
        FillReward(reward, promo);

        var dialog = new Dialog("Promo_Title")
        {
            Spotlight.Softly(Art.Picture("gift")),
            new Label("Promo_Info"),
            code,
            Buttons.Primary("Promo_Submit", promo.OnSubmitPressed).Reported("promo_submit"),
        };
        return dialog.Reported("promo_code")
            .With(promo, new Hooks { Shown = code.Focus }, promo.ProgressScreenController.Node, reward);
    }

    private static void FillReward(Dialog reward, PromoController promo)
    {
        var badge = new Image(Art.Picture("level-badge")).Sized(150, 150).With(promo.LevelAmount.Boxed(86, 60));
        var claim = Buttons.Primary("Collect", promo.OnPromoClaimed);
        reward.Panel.With(
            new Row { Padding = new Vector2(0, 10) }.With(
                Prize(new Image(Art.Picture("coins-large")).Sized(200, 150), promo.GoldText),
                Prize(badge, promo.LevelText)),
            claim);
        // The reward is not closable, so the back button is tied to the claim: leaving that way
        // collects the prize too.
        reward.Reported("promo_reward").With(new MenuBackButton(claim));
    }

    /// <summary>
    /// The picture is raised and the amount lowered to keep them apart. A picture 150 high reaches
    /// down to 30 - 75 = -45, and the amount begins at -82 + 22 = -60.
    /// </summary>
    private static Image Prize(Node picture, Text amount) =>
        new Image(Plates.Well).Sized(290, 250).With(picture.At(0, 30), amount.Boxed(266, 44).At(0, -82));
}
