/*
 * Builds the betting controls of the dice game: three buttons for the total of the dice, and a
 * pill with the stake between a minus and a plus. The constructor creates the buttons without
 * handlers, gathers them into a DiceBet, and only then connects their clicks to it. The DiceBet is
 * exposed for the game to use.
 */
using GinRummy.MiniGames;
using static GinRummy.Core.LocalizationManager;

namespace GinRummy.Scenes;

/// <summary>Builds the three conditions of the dice game, and the stake's stepper below them.</summary>
internal sealed class DiceBetPanel : Node
{
    /// <summary>
    /// The buttons are 270 wide, so this leaves a gap of 20 between neighbours.
    /// </summary>
    private const float ConditionSpacing = 290;

    /// <summary>
    /// Nearly transparent, because it is laid over the whole button and the words beneath must stay
    /// readable.
    /// </summary>
    private static readonly Plate Marker = new(Palette.Gold.WithAlpha(0x38), Palette.Gold.WithAlpha(0x0C))
    {
        Edge = (Palette.GoldLight, 4),
    };

    /// <param name="stepperAt">Where the stake is shown, from the middle condition.</param>
    public DiceBetPanel(Vector2 stepperAt)
    {
        var (less, more) = (Buttons.Stepper("minus", size: 60), Buttons.Stepper("plus", size: 60));
        var stake = new Text(TextStyles.Money.OfSize(30)).Snug(140);
        Bet = new DiceBet
        {
            IncreaseBetButton = more,
            DecreaseBetButton = less,
            CurrentBetText = stake,
            ConditionButtons =
            [
                Choice(MiniGameCondition.LessThanSeven, "Dice_Under", "2 – 6"),
                Choice(MiniGameCondition.Seven, "Dice_Seven", "7"),
                Choice(MiniGameCondition.GreaterThanSeven, "Dice_Over", "8 – 12"),
            ],
        };
        less.Clicked += Bet.DecreaseBet;
        more.Clicked += Bet.IncreaseBet;
        // The loop variable is new in each round, so each handler keeps its own condition.
        foreach (var choice in Bet.ConditionButtons)
            Add(choice.Button).Clicked += () => Bet.OnGameConditionPressed(choice.Condition);
        // The pill reaches 195 to either side. A stepper of 60 centred at 152 ends at 182, and so
        // stays inside it.
        Add(new Image(Plates.Pill).Sized(390, 86).At(stepperAt)).With(
            new Label("Bet_Title", TextStyles.Caption, TextType.UPPER).Boxed(200, 24).At(0, 23),
            new Row(gap: 8) { new Image(Art.Coin).Sized(32, 32), stake }.At(0, -11),
            less.At(-152, 0),
            more.At(152, 0));
    }

    public DiceBet Bet { get; }

    private static ConditionButton Choice(MiniGameCondition condition, string key, string totals)
    {
        var prize = new Text(TextStyles.Money).Boxed(170, 34);
        // No handler can be given yet: Choice runs while the DiceBet that would receive the click
        // is still being put together.
        var button = Buttons.Of(
            Plates.Panel,
            onClick: null,
            new Label(key, TextStyles.Caption.OfSize(18), TextType.UPPER).Boxed(240, 26).At(0, 51),
            new Text(TextStyles.Title.Colored(Palette.Cream).OfSize(44), totals).Boxed(240, 58).At(0, 11),
            new Image(Plates.Well with { Radius = Plate.Round }).Sized(190, 40).At(0, -43).With(prize));
        // Added after the other content and stretched over it. The ConditionButton gets it as
        // well, so that it can mark the choice.
        var marker = button.Content.Add(new Image(Marker).Stretched())
            .With(Badges.Tick(36).At(Anchor.TopRight, -8, -8));
        // The enum's number sets the place: 0 stands at -290, 1 in the middle and 2 at 290.
        // Renumbering MiniGameCondition would therefore move the buttons.
        button.Sized(270, 148).At(((int)condition - 1) * ConditionSpacing, 0).Named(key);
        return new ConditionButton(condition, button, prize, marker);
    }
}
