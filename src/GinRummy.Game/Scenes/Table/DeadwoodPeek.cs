/*
 * Adds the peek button and a hidden deadwood counter to the opponent's panel, and ties them to a
 * DeadwoodRewarded. A click goes to that object, whose reward callback turns on the bot's deadwood
 * through MainController. Its animator has two clips: one slides the counter out to the button's
 * place, the other slides it back.
 */
using GinRummy.Core;
using GinRummy.Table;

namespace GinRummy.Scenes;

/// <summary>Builds the offer of a look at the opponent's deadwood, and the counter that then slides out.</summary>
internal static class DeadwoodPeek
{
    private const float Width = 156;
    private const float SlideTime = 0.35f;

    /// <summary>From the middle of the opponent's panel to the place at its right, in canvas units.</summary>
    private const float Reach = 274;

    public static DeadwoodRewarded Build(TableView table, CanvasController hud)
    {
        var caption = new Label("Peek", Buttons.Caption(48), LocalizationManager.TextType.UPPER).Snug(100);
        var icon = new Image(Art.Icon("video")).Sized(26, 26);
        var button = Buttons.Of(Plates.Blue, null, new Row(gap: 8) { icon, caption })
            .Sized(Width, 52).At(Reach, 0).Named("Peek").Hidden().PoppingIn().Reported("deadwood_reveal");
        // Sorted one step below the widgets, so that the counter comes out from behind the panel.
        var counter = SeatPanels.Counter(hud.DeadWoodBotText, Width).Hidden();
        (counter.Sprite, counter.SortingOrder) = (Plates.Panel, TableLayout.WidgetOrder - 1);

        // The counter is shown at the start of the first clip and hidden only at the end of the
        // second, so it stays visible through both slides.
        var peek = new DeadwoodRewarded
        {
            DeadwoodRewardedButton = button,
            InfoPopup = table.Screens.Add<Node>(TableDialogs.PeekInfo()),
            BotPanelAnimator = new Animator(
                new Clip(DeadwoodRewarded.RevealState, SlideTime)
                    .X(counter, (0, 0), (SlideTime, Reach, Ease.OutBack)).At(0, counter.Show),
                new Clip(DeadwoodRewarded.NormalState, SlideTime)
                    .X(counter, (0, Reach), (SlideTime, 0)).AtEnd(counter.Hide)),
            AdRewardCont = new AdRewardController
            {
                AdButtons = [button],
                DeadwoodReward = () => MainController.Instance.EnableBotDeadwood(),
            },
        };
        // Subscribed only now, because the handler belongs to the object that itself needs the
        // button.
        button.Clicked += peek.OnRewardedButtonClicked;
        hud.BotPanel.With(counter, button, peek.BotPanelAnimator, peek);
        return peek;
    }
}
