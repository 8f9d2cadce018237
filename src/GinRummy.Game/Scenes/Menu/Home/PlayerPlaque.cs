namespace GinRummy.Scenes;

/// <summary>The header's button that leads to the profile: portrait, name, level and experience.</summary>
public sealed class PlayerPlaque : PlateButton
{
    private const float BarHeight = 18;
    private const float BarEnd = 340;
    private const float BadgeLeft = 89;

    public PlayerPlaque()
        : base(Plates.Pill)
    {
        var track = new Image(Plates.Well with { Top = Palette.PanelDeep, Radius = Plate.Round });
        var badge = new LevelBadge(track.Sized(0, BarHeight).Pinned(Anchor.Left, 0, -16), BadgeLeft, BarEnd);
        Level = badge.Level;
        this.Sized(374, 76).Named("Profile").Content.With(
            Avatar.At(Anchor.Left, 36, 0),
            PlayerName.Pinned(Anchor.Left, 94, 16),
            track.With(Progress.Stretched(2, 2)),
            badge.Pinned(Anchor.Left, BadgeLeft, -19));
    }

    public Portrait Avatar { get; } = new(84);

    /// <summary>Wide enough for the longest name of the widest letters at the least readable size.</summary>
    public Text PlayerName { get; } = new Text(TextStyles.Heading.OfSize(22).Aligned(Anchor.Left)).Boxed(250, 30);

    public Text Level { get; }

    public Image Progress { get; } =
        new(new Plate(Palette.BlueLight, Palette.Blue) { Radius = Plate.Round, Gloss = 0.4f });
}
