using GinRummy.Frontend;

namespace GinRummy.Scenes;

/// <summary>Builds the splash scene: the lasting services, the splash picture and the loading screen.</summary>
public static class SplashScene
{
    private static readonly Plate Medal = new(Palette.PanelLight, Palette.PanelDeep)
    {
        Radius = Plate.Round,
        Edge = (Palette.Gold, 7),
        Shadow = (Palette.Shadow, 10, 10),
    };

    private static readonly Plate MedalRing =
        new(SKColors.Transparent) { Radius = Plate.Round, Edge = (Palette.GoldLight.WithAlpha(0x8C), 1.5f) };

    private static readonly Plate BarTrack = Plates.Pill with { Top = Palette.PanelDeep, Edge = (Palette.Gold, 2) };

    private static readonly Plate BarFill = new(Palette.GoldLight, Palette.Gold) { Radius = Plate.Round, Gloss = 0.5f };

    public static Node Build()
    {
        var services = KeptServices.Build();
        var picture = BuildPicture();
        var loading = BuildLoadingScreen();
        var version = new Text(TextStyles.Caption.Aligned(Anchor.Right)).Sized(200, 28).With(new VersionDisplayer());
        return new Node("Splash").With(
            services,
            new Canvas().With(
                LoadingLook.Backdrop(),
                picture,
                loading.Node,
                version.Pinned(Anchor.BottomRight, -28, 20),
                new SplashScreen { SplashPicture = picture, LoadingScreen = loading, LiveDrawings = LiveDrawings() }));
    }

    /// <summary>One of each thing that the game draws afresh in every frame with shapes of its own, at its usual size.
    /// </summary>
    private static LiveDrawing[] LiveDrawings() =>
        [new IvoryDie(value: 5, yawDegrees: 20, Vector3.UnitX).Sized(DiceThrow.DieSize, DiceThrow.DieSize)];

    // Shapes and letters only: this is the first frame, and the SVG reader is still warming up on another thread.
    private static Column BuildPicture() => new(gap: 4)
    {
        new Image(Medal).Sized(230, 230).With(
            new Image(MedalRing).Stretched(17, 17),
            new Image(SuitSign.Spade).Sized(136, 136).At(0, 4)),
        new Text(TextStyles.Title.OfSize(104), "GIN RUMMY").Sized(800, 150),
        LoadingLook.Suits(size: 34),
    };

    private static LoadingScreen BuildLoadingScreen()
    {
        var logo = LoadingLook.Logo();
        var bar = new Image(BarFill).Stretched(7, 7);
        var screen = new Column(gap: 26)
        {
            logo,
            LoadingLook.Suits(size: 44),
            new Image(BarTrack).Sized(560, 36).With(bar),
            LoadingLook.LoadingLabel(),
        };
        return screen.Hidden().Add(new LoadingScreen { LoadingBar = bar, GameLogo = logo });
    }
}
