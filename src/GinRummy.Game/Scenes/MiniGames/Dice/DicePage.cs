/*
 * Lays out the dice game and hands its parts to the controller that runs it. The constructor
 * places the tray, bet panel, roll button and notices, then passes them on together with a clock
 * built on the page's display. From there a click on the roll button goes straight to the
 * controller, which holds the dice, texts, sounds and animators it needs. Install comes last
 * because it takes the finished clock and controller.
 */
using GinRummy.MiniGames;
using static GinRummy.Core.LocalizationManager;

namespace GinRummy.Scenes;

/// <summary>Builds the dice game.</summary>
internal sealed class DicePage : MiniGamePage
{
    private const float TrayY = 112;
    /// <summary>
    /// Both notices and the win celebration are centred on this height, so they would overlap if
    /// shown together.
    /// </summary>
    private const float ResultY = -16;
    private const float ConditionsY = -136;
    private const float ActionsY = -280;

    private static readonly FurnishedFelt Backdrop = new(
        Felt(0xFFA3263E, 0xFF28040E, "rings"), new Image(Art.MiniGame("tray")).Sized(900, 330).At(0, TrayY));

    public DicePage(MenuTile tile)
        : base(MiniGameType.Seven_Up, tile, Backdrop)
    {
        // The left die is built with 3 and the right with 4. A slowness of 1.12 stretches the
        // right one's throw from 1.3 to 1.3 * 1.12 = 1.456 seconds.
        UpGameDice[] dice = [DiceThrow.Build(side: -1, slowness: 1), DiceThrow.Build(side: 1, slowness: 1.12f)];
        var total = new Text(TextStyles.Title.OfSize(84)).Boxed(130, 110).At(-238, 4).PoppingIn();
        // The total's box spans x from -303 to -173, just clear of the left die at rest, whose box
        // starts at -86 - 84 = -170.
        var tray = new Node().At(0, TrayY).With(dice.Select(die => die.Node)).With(total, Screen.CountdownBadge);
        // The stepper is placed from the panel's own origin, so the difference of -144 brings it
        // to -136 - 144 = -280, level with the roll button.
        var bet = new DiceBetPanel(stepperAt: new Vector2(-230, ActionsY - ConditionsY)).At(0, ConditionsY);
        var roll = Buttons.Primary("Dice_Roll", width: 390, height: 86).At(230, ActionsY).Reported("roll_dice");
        var lost = Notice("Dice_Lost");
        var notEnoughGold = Notice("Dice_No_Gold");
        Content.With(tray, bet, roll, lost, notEnoughGold);
        Celebration.At(0, ResultY);
        PrefaceWin();

        var spent = new Text(TextStyles.Money.OfSize(28).Colored(0xFFFFB4AC).Aligned(Anchor.Right)) { Alpha = 0 };
        GoldPill.Add(spent.Boxed(160, 40).At(-100, 0));
        var clock = new UpGameTimeController(Display);
        var controller = new UpMiniGameController(Screen, clock)
        {
            Bet = bet.Bet,
            Dice = dice,
            RollAgainButton = roll,
            RollButtonAnimator = roll.Add(RollButtonMotion(roll)),
            GoldPanelAnimator = GoldPill.Add(SpendingMotion(spent)),
            CountLeftText = AddTriesCounter(Art.MiniGame("dice-ticket")),
            SpentGoldText = spent,
            TotalText = total,
            NotEnoughGoldMessage = notEnoughGold,
            YouLostText = lost,
            ThrowSound = new SoundEffect(MiniGameSounds.DiceThrow),
            LandingSound = new SoundEffect(MiniGameSounds.DieLanding),
        };
        roll.Clicked += controller.OnRollDicePressed;
        Install(clock, controller);
    }

    private static Row Notice(string key)
    {
        var text = new Label(key, TextStyles.Heading.OfSize(26)).Snug(680);
        return Badges.Tag(Plates.Pill with { Edge = (Palette.Gold, 2) }, text, 36, 12).At(0, ResultY).PoppingIn();
    }

    private static Animator RollButtonMotion(Node button) => new(
        new Clip(UpMiniGameController.EntryState, 0.25f).Scale(button, (0, 0.9f), (0.25f, 1, Ease.OutBack)),
        new Clip(UpMiniGameController.ExitState, 0.15f).Scale(button, (0, 1), (0.15f, 0.9f)));

    private static Animator SpendingMotion(Node spent) => new(
        new Clip(UpMiniGameController.SpendState, 1.2f)
            .Y(spent, (0, -30), (1.2f, -80, Ease.OutQuad))
            .Alpha(spent, (0, 0), (0.1f, 1), (0.8f, 1), (1.2f, 0)));

    /// <summary>The ribbon's own text is only the amount here.</summary>
    private void PrefaceWin()
    {
        // The row has to read the prize's position first, because the prize is then handed to that
        // same row, after the label.
        var prize = Celebration.PrizeText;
        Celebration.Banner.Add(new Row(gap: 14).At(prize.Position))
            .With(new Label("Dice_Won", prize.Style.OfSize(32), TextType.UPPER).Snug(200), prize.Snug(200));
    }
}
