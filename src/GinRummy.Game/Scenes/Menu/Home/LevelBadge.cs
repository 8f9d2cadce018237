namespace GinRummy.Scenes;

/// <summary>
/// The header's level: a medal for up to three digits, and a pill as long as any higher level needs, which the
/// experience bar beside it makes room for.
/// </summary>
public sealed class LevelBadge : Image
{
    private const float Diameter = 46;
    private const int MedalDigits = 3;
    private const float MedalInside = 30;
    private const float PillHeight = 34;
    private const float PillPadding = 11;
    private const float Rim = 3.5f;

    /// <summary>How far the bar reaches in under the badge.</summary>
    private const float BarTuck = 15;

    private static readonly Sprite Medal = Art.Picture("level-badge");

    private static readonly Plate PillRim = Plates.Brass with
    {
        Edge = (0xFF8A4E0C, 1.5f),
        Shadow = (Palette.Shadow, 3, 2),
    };

    private static readonly Plate PillFace = new(0xFF3584DA, 0xFF163F84)
    {
        Radius = Plate.Round,
        Edge = (0xFFB36E10, 1.5f),
        Gloss = 0.3f,
    };

    private static readonly TextStyle InMedal = TextStyles.Strong.OfSize(18);
    private static readonly TextStyle InPill = InMedal with { Font = Fonts.CondensedExtraBold };

    private readonly Image _face = new Image(PillFace).Stretched(Rim, Rim).Hidden();
    private readonly Node _bar;
    private readonly float _left;
    private readonly float _barEnd;

    /// <param name="bar">The experience bar, which the badge pins by its left edge.</param>
    /// <param name="left">Where the badge starts, from the left of its parent, which is the bar's too.</param>
    /// <param name="barEnd">Where the bar ends.</param>
    public LevelBadge(Node bar, float left, float barEnd)
    {
        (_bar, _left, _barEnd) = (bar, left, barEnd);
        bar.Pivot = bar.AnchorMin = bar.AnchorMax = Anchor.Left;
        this.With(_face, Level).Pinned(Anchor.Left, left, 0);
    }

    public Text Level { get; } = new Text(InMedal) { Hug = Hug.Both };

    protected override void OnChildrenChanged()
    {
        var isPill = Level.Value.Length > MedalDigits;
        (Level.Style, Level.MaxSize) = isPill
            ? (InPill, new Vector2(float.PositiveInfinity))
            : (InMedal, new Vector2(MedalInside, float.PositiveInfinity));
        (Sprite, _face.Shown) = isPill ? (PillRim, true) : (Medal, false);
        Size = isPill ? new Vector2(Level.Size.X + 2 * (PillPadding + Rim), PillHeight) : new Vector2(Diameter);

        var barStart = _left + Size.X - BarTuck;
        _bar.At(barStart, _bar.Position.Y).Sized(_barEnd - barStart, _bar.Size.Y);
    }
}
