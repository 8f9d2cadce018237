namespace GinRummy.Scenes;

/// <summary>A player's level: on a medal for up to three digits, and on a pill as long as a higher level needs.</summary>
/// <remarks>Its numbers lie one on the other, so that one can fade into the next; the pill fits the longest.</remarks>
public class LevelMedal : Image
{
    private const int MedalDigits = 3;

    // In diameters of the medal.
    private const float Inside = 0.65f;
    private const float PillHeight = 0.74f;
    private const float PillPadding = 0.24f;
    private const float Rim = 0.076f;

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

    private readonly float _diameter;
    private readonly TextStyle _inMedal;
    private readonly TextStyle _inPill;
    private readonly Image _face;

    public LevelMedal(float diameter, TextStyle style, int numbers = 1)
    {
        (_diameter, _inMedal, _inPill) = (diameter, style, style with { Font = Fonts.CondensedExtraBold });
        _face = new Image(PillFace).Stretched(Rim * diameter, Rim * diameter).Hidden();
        Numbers = [.. Enumerable.Range(0, numbers).Select(_ => new Text(style) { Hug = Hug.Both })];
        this.With(_face).With(Numbers);
    }

    public IReadOnlyList<Text> Numbers { get; }

    protected override void OnChildrenChanged()
    {
        var isPill = Numbers.Any(number => number.Value.Length > MedalDigits);
        foreach (var number in Numbers)
        {
            (number.Style, number.MaxSize) = isPill
                ? (_inPill, new Vector2(float.PositiveInfinity))
                : (_inMedal, new Vector2(Inside * _diameter, float.PositiveInfinity));
        }

        (Sprite, _face.Shown) = isPill ? (PillRim, true) : (Medal, false);
        var pillLength = Numbers.Max(number => number.Size.X) + 2 * (PillPadding + Rim) * _diameter;
        Size = isPill ? new Vector2(pillLength, PillHeight * _diameter) : new Vector2(_diameter);
    }
}
