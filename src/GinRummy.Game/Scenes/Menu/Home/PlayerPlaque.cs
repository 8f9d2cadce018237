namespace GinRummy.Scenes;

/// <summary>The header's button that leads to the profile: portrait, name, level and experience.</summary>
public sealed class PlayerPlaque : PlateButton
{
    private const float BarWidth = 186;
    private const float BarHeight = 18;

    public PlayerPlaque()
        : base(Plates.Pill)
    {
        var track = new Image(Plates.Well with { Top = Palette.PanelDeep, Radius = Plate.Round });
        this.Sized(340, 76).Named("Profile").Content.With(
            Avatar.At(Anchor.Left, 36, 0),
            PlayerName.Pinned(Anchor.Left, 94, 16),
            track.Sized(BarWidth, BarHeight).Pinned(Anchor.Left, 120, -16).With(Progress.Stretched(2, 2)),
            new Image(Art.Picture("level-badge")).Sized(46, 46).At(Anchor.Left, 112, -19).With(Level));
    }

    public Portrait Avatar { get; } = new(84);

    public Text PlayerName { get; } = new Text(TextStyles.Heading.OfSize(22).Aligned(Anchor.Left)).Boxed(216, 30);

    public Text Level { get; } = new Text(TextStyles.Strong.OfSize(18)).Boxed(30, 26);

    public Image Progress { get; } =
        new(new Plate(Palette.BlueLight, Palette.Blue) { Radius = Plate.Round, Gloss = 0.4f });
}
