namespace GinRummy.Scenes;

/// <summary>A button at the side of the home screen: a picture over a title and a line of status.</summary>
public sealed class MenuTile : PlateButton
{
    public const float Width = 204;
    public const float Height = 158;

    private const float TextWidth = Width - 20;
    private const float StatusY = -58;

    private static readonly Plate BadgePlate = new(Palette.Red.Towards(SKColors.White, 0.2f), Palette.Red)
    {
        Radius = Plate.Round,
        Edge = (Palette.Cream, 2),
        Shadow = (Palette.Shadow, 2, 2),
    };

    /// <param name="titleKey">The key of the title, and the tile's name.</param>
    /// <param name="picture">Fills a square.</param>
    /// <param name="glow">The colour that the tile is lit with.</param>
    public MenuTile(string titleKey, Sprite? picture, SKColor glow)
        : base(Plates.Panel with { Top = Palette.Panel.Towards(glow, 0.72f), Radius = 22 })
    {
        Picture = new Image(picture).Sized(98, 98).At(0, 26);
        Badge = new Image(BadgePlate).Sized(36, 36).At(Anchor.TopRight, -10, -10).With(BadgeCount).Hidden();
        this.Sized(Width, Height).Named(titleKey).Content.With(
            new Image(new GlowSprite(glow.Towards(SKColors.White, 0.35f).WithAlpha(0xA0))).Sized(190, 104).At(0, 26),
            Picture,
            new Label(titleKey, TextStyles.Heading.OfSize(20)).Boxed(TextWidth, 28).At(0, -34),
            Status.At(0, StatusY),
            Badge);
    }

    public Image Picture { get; }

    public Text Status { get; } = StatusLine();

    /// <summary>A red disc on the corner; it starts hidden.</summary>
    public Node Badge { get; }

    public Text BadgeCount { get; } = new Text(TextStyles.Strong.OfSize(19)).Boxed(28, 28);

    /// <summary>Another line of status in the same place, which starts hidden, to show in place of the first.</summary>
    public Text AddStatus() => Content.Add(StatusLine().At(0, StatusY).Hidden());

    private static Text StatusLine() => new Text(TextStyles.Caption.Colored(Palette.GoldLight)).Boxed(TextWidth, 22);
}
