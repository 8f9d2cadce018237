/*
 * Lays out the scratch card page and connects it to its controller. The constructor builds the
 * cells, covers them with foil, and puts a second column in the same place for when there is no
 * card to scratch. Rubbing the foil raises an event that throws flakes and plays a sound, while
 * the controller gets the scratch area, cells and texts. Opening and closing the page go through
 * the view, which wraps a pop-up around the page's content.
 */
using GinRummy.Common;
using GinRummy.Core;
using GinRummy.Frontend;
using GinRummy.MiniGames;

namespace GinRummy.Scenes;

/// <summary>Builds the scratch card.</summary>
internal sealed class ScratchPage : MiniGamePage
{
    private const float HeadingX = -275;

    /// <summary>
    /// The foil, 510 wide, spans x from -97 to 413 around this point. The texts, 290 wide around
    /// HeadingX, end at -130, which leaves 33 between them on the ticket.
    /// </summary>
    private static readonly Vector2 Window = new(158, -12);

    private static readonly FurnishedFelt Backdrop = new(
        Felt(0xFF554A9E, 0xFF120E2E, "damask"),
        new Image(Art.MiniGame("ticket")).Sized(960, 520).At(0, Window.Y),
        new Image(Art.Picture("chest")).Sized(220, 220).At(HeadingX, 96));

    private static readonly TextStyle TopPrizeStyle = TextStyles.Title.WithCoin() with
    {
        Size = 36,
        Wraps = true,
        LineHeight = 1.2f,
        Outline = (ScratchCell.Plum, 0.1f),
    };

    public ScratchPage(MenuTile tile)
        : base(MiniGameType.Scratch, tile, Backdrop)
    {
        // The array matters: cells is read three times below, and a lazy sequence would build a
        // fresh set of cells each time.
        var cells = Enumerable.Range(0, ScratchCard.CellCount).Select(ScratchCell.Build).ToArray();
        var card = new Node().At(Window).With(cells.Select(cell => cell.Node));
        // The foil goes onto the card after the cells, so that it covers them.
        var area = AddFoil(card, [.. cells.Select(cell => cell.PrizeText)]);
        var topPrize = new Text(TopPrizeStyle).Boxed(290, 96).At(HeadingX, -68);
        var rule = new Label("Scratch_Rule", TextStyles.Body.OfSize(20)).Boxed(290, 88).At(HeadingX, -174);
        var noInternet = NoInternetMessage();
        // This shares the card's place, and the controller receives the two as its active and
        // disabled parts.
        var noCard = new Column(gap: 14).At(Window).With(
            new Image(Art.Picture("scratch")).Sized(140, 140), Screen.CountdownBadge, WatchAdsButton, noInternet);
        Content.With(topPrize, rule, card, noCard);
        Celebration.At(0, -280);

        var clock = new ScratchTimeController(Display) { NetworkHelp = Add(new NetworkHelper()) };
        Controller = new ScratchGameController(Screen, clock, area)
        {
            ScratchCardAnim = card.Add(
                ComingAndGoing(card, ScratchGameController.ScaleUpState, ScratchGameController.ScaleDownState)),
            PrizeObjects = cells,
            ScratchActive = card,
            ScratchDisabled = noCard,
            NoInternetMessage = noInternet,
            WatchAdsButton = WatchAdsButton,
            TopPrizeText = topPrize.Add(new LocalizedScriptedTMPUI()),
            CardsLeftText = AddTriesCounter(Art.Picture("scratch")),
        };
        // The pop-up is added to the page before the view that receives it, as the inner call runs
        // first.
        View = Page.Add(new LuckyScratchView(Page.Add(new PopUp { ShadowImage = Page, PopUpContent = Content })));
        Install(clock, Controller);
    }

    public ScratchGameController Controller { get; }

    /// <summary>
    /// An initializer runs before the constructor body, which already puts this button into the
    /// column and the controller.
    /// </summary>
    public Button WatchAdsButton { get; } = RewardButton.Build("Scratch_Advert", width: 340).Reported("scratch_advert");

    public LuckyScratchView View { get; }

    /// <summary>
    /// Needs View, which the constructor sets only near its end, so the page cannot be opened or
    /// closed before then.
    /// </summary>
    protected override void Open() => View.Show();

    protected override void Close() => View.Hide();

    private static ScratchArea AddFoil(Node card, IReadOnlyList<Text> amounts)
    {
        var foil = card.Add(ScratchCell.Foil());
        foil.BlocksInput = true;
        var flakes = card.Add(new Particles(40, new Vector2(7, 5), 0.55f, 0xFFF4F7FC, 0xFFAAB5C6, 0xFF7C889E));
        var sound = card.Add(new ScratchSoundController { ScratchEffects = new SoundEffect(MiniGameSounds.Scratches) });
        var area = card.Add(new ScratchArea { Foil = foil, Amounts = amounts });
        area.Rubbed += point =>
        {
            flakes.Throw(point, count: 2, speed: 320);
            sound.PlayScratchSound();
        };
        return area;
    }

    private static Column NoInternetMessage() => new Column(gap: 14).With(
        new Row(gap: 14)
        {
            Badges.Glyph("offline", 40),
            new Label("Scratch_No_Internet", TextStyles.Title.OfSize(32)).Snug(400),
        },
        new Label("Scratch_Needs_Internet").Paragraph(460));
}
