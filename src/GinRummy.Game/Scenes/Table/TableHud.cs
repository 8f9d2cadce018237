/*
 * Assembles the table's CanvasController. Build creates the buttons, seat panels, banner and
 * warning box, wires the clicks that need only the display itself, and then hangs the pieces on
 * the layers of the TableView, which decide what they lie above and what they move with. The
 * clicks of Sort, Pass, Gin and Knock are not bound here: their handlers belong to the match,
 * which TableScene creates afterwards from the finished display.
 */
using GinRummy.Core;
using GinRummy.Frontend;
using GinRummy.Table;
using SkiaSharp;

namespace GinRummy.Scenes;

/// <summary>Builds the table's display and places its pieces.</summary>
internal static class TableHud
{
    private const float Margin = 24;
    /// <summary>
    /// In canvas units; InWorld zooms by 1/80, so an action button is 204 / 80 = 2.55 world units
    /// wide.
    /// </summary>
    private const float ActionWidth = 204;
    private const float SideWidth = 176;
    private const int WarningSeconds = 2;

    /// <summary>Between the piles; Pass, Knock and Gin are never on offer together.</summary>
    private static readonly Vector2 ActionPlace = new(0, 0.04f);

    private static readonly Vector2 SortPlace = new(6.6f, -1.41f);
    private static readonly Vector2 BannerPlace = new(0, 2.72f);

    public static CanvasController Build(TableView table, RulesPlaque rules, PotView pot)
    {
        // Made ahead of the display because each of these texts is used twice: it sits inside a
        // widget and is also handed to the controller, which thereby writes to the very node on
        // screen.
        var (deadwood, knockAmount) = (SeatPanels.DeadwoodText(), new Text(Buttons.CaptionOnGold(Buttons.Height)));
        var warning = new Text(TextStyles.Heading.OfSize(20));
        var hud = new CanvasController
        {
            PlayerPanel = new Node().InWorld(TableLayout.PlayerSeat),
            PlayerSeat = SeatPanels.ForPlayer(deadwood),
            PlayerSeatNoDw = SeatPanels.ForPlayer(deadwood: null),
            BotSeat = SeatPanels.ForBot(),
            DeadWoodText = deadwood,
            DeadWoodBotText = SeatPanels.DeadwoodText(),
            TotalBetText = pot.Amount,
            OklahomaMultiplier = pot.Multiplier,
            KnockScoreText = rules.KnockLimit,
            GameFinishText = rules.Target,
            GinButton = BetweenPiles(Buttons.Primary("Gin", width: ActionWidth)).PoppingIn().Reported("gin"),
            KnockButton = BetweenPiles(KnockButton(knockAmount)).PoppingIn().Reported("knock"),
            KnockButtonAmount = knockAmount,
            PassButton = BetweenPiles(Buttons.Secondary("Pass", width: ActionWidth)).FadingIn().Reported("pass"),
            SortingButton = Buttons.Secondary("Sort", width: SideWidth).InWorld(SortPlace).Reported("sort"),
            MenuButton = Buttons.Round("menu").Pinned(Anchor.TopLeft, Margin, -Margin).Reported("table_menu"),
            SoundOnButton = Buttons.Round("sound-on").Pinned(Anchor.TopRight, -Margin, -Margin),
            SoundOffButton = Buttons.Round("sound-off").Pinned(Anchor.TopRight, -Margin, -Margin),
            AnimationSkipButton = Buttons.Quiet("Skip", width: SideWidth, height: 56)
                .Pinned(Anchor.BottomRight, -Margin, Margin).Hidden(),
            ExitPopup = TableDialogs.Exit(),
            TouchBlocker = table.TouchBlocker,
            BotPassedBanner = BotPassedBanner(),
            GameWarningBox = WarningBox(warning),
            GameWarningText = warning,
        };

        hud.MenuButton.Clicked += hud.ExitPopup.Show;
        hud.SoundOnButton.Clicked += () => hud.OnSoundPressed();
        // Both sound buttons are pinned to the same spot and share one handler, so a click acts
        // alike whichever of them is shown.
        hud.SoundOffButton.Clicked += () => hud.OnSoundPressed();

        // Pinned at 24 + 70 = 94 units from the left, which keeps the plaque clear of the menu
        // button's place in the same corner.
        rules.Pinned(Anchor.TopLeft, Margin + 70, -Margin);
        table.Corners.With(hud.MenuButton, rules, hud.SoundOnButton, hud.SoundOffButton);
        // Both versions of the player's seat, with and without the deadwood count, hang under one
        // node and so share its place and zoom.
        table.NearSide.With(hud.PlayerPanel.With(hud.PlayerSeat.Panel, hud.PlayerSeatNoDw.Panel), hud.SortingButton);
        // These go with the piles: when a narrow screen makes the middle rise, the buttons stay
        // between the piles.
        table.Middle.With(pot, hud.GinButton, hud.KnockButton, hud.PassButton, hud.GameWarningBox);
        table.FarSide.With(hud.BotPanel, hud.BotPassedBanner);
        table.Overlay.Add(hud.AnimationSkipButton);
        table.Screens.Add(hud.ExitPopup);
        return hud;
    }

    private static PlateButton BetweenPiles(PlateButton button) => button.InWorld(ActionPlace).Hidden();

    /// <summary>
    /// The amount is a text of its own, so it can change without touching the translated caption.
    /// Caption, gap and amount take at most 104 + 8 + 70 = 182 of the button's 204 units.
    /// </summary>
    private static PlateButton KnockButton(Text amount)
    {
        var caption = new Label("Knock", amount.Style, LocalizationManager.TextType.UPPER).Snug(104);
        return Buttons.Of(Plates.Gold, null, new Row(gap: 8) { caption, amount.Snug(70) })
            .Sized(ActionWidth, Buttons.Height)
            .Named("Knock");
    }

    /// <summary>
    /// Starts both hidden and at scale 0, so whoever shows the banner has to scale it up as well
    /// before it can be seen.
    /// </summary>
    private static Row BotPassedBanner()
    {
        var bubble = Plates.Pill with { Top = SKColors.White, Bottom = Palette.Cream, Edge = (Palette.Gold, 2) };
        var news = new Label("Table_Bot_Passed", TextStyles.Heading.Colored(Palette.Ink)).Snug(420);
        return Badges.Tag(bubble, news, 28, 10).InWorld(BannerPlace, TableLayout.NoticeOrder).Scaled(0).Hidden();
    }

    /// <summary>It lies over the turn prompt, and is wide enough to hide it.</summary>
    private static Image WarningBox(Text warning)
    {
        var plate = Plates.Pill with
        {
            Top = Palette.Red,
            Bottom = Palette.Red.Towards(SKColors.Black, 0.3f),
            Edge = (Palette.Cream.WithAlpha(0xA0), 1.5f),
        };
        var icon = new Image(Art.Icon("warning")).Sized(26, 26);
        var message = new Row(gap: 10) { icon, warning.Snug(TurnPrompt.MaxTextWidth) };
        // The message needs at most 26 + 10 + 500 = 536 units of the 564 here, which leaves 14 at
        // either end.
        return new Image(plate).Sized(TurnPrompt.MaxTextWidth + 64, 46)
            .InWorld(TableLayout.Prompt, TableLayout.NoticeOrder)
            .With(message, new AutoDisable { DisableTime = WarningSeconds })
            .Hidden()
            .FadingIn();
    }
}
