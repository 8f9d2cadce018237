namespace GinRummy.Scenes;

/// <summary>A button on a plate that brightens under the pointer, sinks when pressed and greys when locked.</summary>
public class PlateButton : Button
{
    private const float ResponseTime = 0.08f;

    /// <summary>The canvas units by which the longer side grows under the pointer.</summary>
    private const float Swell = 6;

    // The face moves, not the button, so that the button's own scale stays free for the game to animate.
    private readonly Image _face = new Image().Stretched();

    public PlateButton(Plate plate)
    {
        Add(_face.With(Content));
        Plate = plate;
        StateChanged += _ => Respond();
    }

    /// <summary>The parent of what is shown on the plate.</summary>
    public Node Content { get; } = new Node().Stretched();

    /// <summary>The plate at rest; the looks of the other states are derived from it.</summary>
    public Plate Plate
    {
        get;
        set
        {
            field = value;
            Content.At(0, (value.Lip?.Height ?? 0) / 2);
            _face.Sprite = Look();
        }
    }

    private static Plate Shaded(Plate plate, SKColor light, float share) =>
        plate with { Top = plate.Top.Towards(light, share), Bottom = plate.Bottom.Towards(light, share) };

    private Plate Look() => (State, IsRaised: Plate.Lip is not null) switch
    {
        (ButtonState.Hovered, true) => Shaded(Plate, SKColors.White, 0.16f),
        (ButtonState.Hovered, false) => Shaded(Plate, Palette.FeltCenter, 0.22f) with
        {
            Edge = (Palette.GoldLight, MathF.Max(2, Plate.Edge?.Width ?? 0)),
        },
        (ButtonState.Pressed, _) => Shaded(Plate, SKColors.Black, 0.14f),
        (ButtonState.Disabled, true) => Plates.Grey with { Radius = Plate.Radius },
        _ => Plate,
    };

    private void Respond()
    {
        _face.Sprite = Look();
        var isLocked = State == ButtonState.Disabled;
        (_face.Alpha, Content.Alpha) = isLocked ? (0.85f, 0.8f) : (1, 1);

        var growth = Swell / MathF.Max(Extent.X, Extent.Y);
        var scale = State switch { ButtonState.Hovered => 1 + growth, ButtonState.Pressed => 1 - growth, _ => 1 };
        _face.StopTweens();
        _face.ScaleTo(scale, ResponseTime);
    }
}
