using GinRummy.Core;
using GinRummy.Frontend;
using GinRummy.MiniGames;

namespace GinRummy.Scenes;

/// <summary>Builds what every mini-game has: its page, its tile, its countdown and its celebration.</summary>
internal abstract class MiniGamePage : Node
{
    private readonly MiniGameType _type;
    private readonly MenuTile _tile;

    /// <param name="type">The game.</param>
    /// <param name="tile">The tile that opens it.</param>
    /// <param name="backdrop">Fills the page.</param>
    protected MiniGamePage(MiniGameType type, MenuTile tile, Sprite backdrop)
    {
        var (titleKey, waitKey, reportedAs) = type switch
        {
            MiniGameType.Scratch => ("Lucky_Scratch", "Scratch_Next", "lucky_scratch"),
            MiniGameType.SpinWheel => ("Spin_Wheel", "Spin_Next", "spin_wheel"),
            _ => ("Seven_Up", "Dice_Next", "seven_up"),
        };
        var countdown = new Text(TextStyles.Title.Colored(Palette.Cream)).Snug(220);

        (_type, _tile) = (type, tile);
        Display = tile.AddCountdown(countdown);
        Page = new Page(titleKey, backdrop).Reported(reportedAs);
        Celebration = new Celebration(GoldPill.LeftEnd);
        Screen = new MiniGameScreen
        {
            BackButton = Page.BackButton,
            TotalGoldText = GoldPill.Amount,
            PrizeBanner = Celebration.Banner,
            PrizeWonText = Celebration.PrizeText,
            WinSound = new SoundEffect(Sounds.Win),
            Coins = Celebration.Coins,
            CountdownBadge = CountdownBadge(waitKey, countdown),
            UpdateGoldText = () => MainMenuController.InstOrNull?.UpdateGoldText(),
            RescheduleNotifications = () => MainMenuController.Instance.NotifCont.RescheduleNotifications(),
        };

        // An unseen copy has the backdrop painted on a spare thread before the page is first opened.
        this.Stretched().With(new Image(backdrop) { Alpha = 0 }.Stretched(), Page.With(Content, GoldPill, Celebration));
        tile.Clicked += Open;
        tile.Clicked += () => MenuEventBus.Inst.NotifyFullScreenViewStateChanged(true);
        Page.BackButton.Clicked += Close;
        Page.BackButton.Clicked += () => MenuEventBus.Inst.NotifyFullScreenViewStateChanged(false);
    }

    protected Page Page { get; }

    /// <summary>The parent of the game itself, in the middle of the page.</summary>
    protected Node Content { get; } = new();

    protected GoldPill GoldPill { get; } = new GoldPill().InPageHeader();

    protected Celebration Celebration { get; }

    protected CountdownDisplay Display { get; }

    protected MiniGameScreen Screen { get; }

    protected static FeltSprite Felt(SKColor light, SKColor dark, string weave) =>
        new(light, dark, Art.Weave(weave), FeltTrim.Gilded);

    /// <summary>The clips by which a card or a wheel arrives and makes way for the next.</summary>
    protected static Animator ComingAndGoing(Node node, string scaleUp, string scaleDown) => new(
        new Clip(scaleUp, 0.35f).Scale(node, (0, 0.3f), (0.35f, 1, Ease.OutBack)),
        new Clip(scaleDown, 0.3f).Scale(node, (0, 1), (0.3f, 0, Ease.InBack)))
    {
        Entry = scaleUp,
    };

    protected virtual void Open() => Page.Show();

    protected virtual void Close() => Page.Hide();

    /// <summary>Sets the game going. The clock stays outside the page, to run while the page is closed.</summary>
    protected void Install(MiniGameClock clock, MiniGameController controller)
    {
        Add(clock);
        Page.Add(controller);
        _tile.DrawAttentionFor(_type, clock);
    }

    /// <summary>Adds a counter of the tries that are left to the header, and returns its number.</summary>
    protected Text AddTriesCounter(Sprite picture)
    {
        var count = new Text(TextStyles.Strong.OfSize(26)).Boxed(52, 40).At(27, 0);
        Page.Add(new Image(Plates.Pill).Sized(132, 56).At(Anchor.TopLeft, 168, Page.HeaderY))
            .With(new Image(picture).Sized(48, 48).At(-28, 0), count);
        return count;
    }

    private static Image CountdownBadge(string waitKey, Text countdown) =>
        new Image(Plates.Well with { Radius = 20, Edge = Plates.Panel.Edge }).Sized(340, 112).Hidden().PoppingIn().With(
            new Label(waitKey, TextStyles.Caption.OfSize(20)).Boxed(310, 30).At(0, 28),
            new Row(gap: 12) { Badges.Glyph("clock", 36), countdown }.At(0, -16));
}
