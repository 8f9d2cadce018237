namespace GinRummy.Engine;

/// <summary>How a text is set. Sizes are in the units of its node; vary a style with <c>with</c>.</summary>
public sealed record TextStyle(Font Font, float Size, SKColor Color)
{
    /// <summary>The <see cref="Anchor"/> point of the rectangle that the text keeps to.</summary>
    public Vector2 Align { get; init; } = Anchor.Center;

    /// <summary>Whether the text may take several lines; if not, a line break is a blank.</summary>
    public bool Wraps { get; init; }

    /// <summary>Whether a word that no line holds is broken across lines, as an address may be, not shrunk.</summary>
    /// <remarks>Only a text that <see cref="Wraps"/> breaks its words.</remarks>
    public bool BreaksWords { get; init; }

    /// <summary>The size down to which a text shrinks to fit before it is cut; by default 60 % of its own.</summary>
    public float? MinSize { get; init; }

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineHeight { get; init; } = 1.32f;

    /// <summary>The colour at the foot of the letters, for a gradient from <see cref="Color"/>.</summary>
    public SKColor? FootColor { get; init; }

    /// <summary>An edge around the letters, its width in ems.</summary>
    public (SKColor Color, float Width)? Outline { get; init; }

    /// <summary>A copy of the letters beneath them, its drop in ems.</summary>
    public (SKColor Color, float Drop)? Shadow { get; init; }

    /// <summary>The pictures that <c>&lt;sprite=N&gt;</c> names. Without any, such a tag is plain text.</summary>
    public IReadOnlyList<Sprite>? Sprites { get; init; }
}
