/*
 * Draws a suit's sign at any size from path data written in a square of 100 units. Paint parses
 * the outline, moves the origin to the middle of the box, scales the square to fit, and draws the
 * shape twice: first as a shadow, then in gold.
 */
namespace GinRummy.Scenes;

/// <summary>A suit's sign in gold, drawn from its outline so that the first frame need not wait for any SVG.</summary>
/// <param name="Outline">Path data within a square of 100 around the origin.</param>
internal sealed record SuitSign(string Outline) : Sprite
{
    private const float Side = 100;
    private const float ShadowDrop = 4;

    public static SuitSign Spade { get; } = new(
        "M0-47C10-28 43-12 43 12C43 26 33 34 22 34C14 34 7 29 4 22C5 34 9 41 17 46H-17C-9 41-5 34-4 22"
        + "C-7 29-14 34-22 34C-33 34-43 26-43 12C-43-12-10-28 0-47Z");

    public static SuitSign Heart { get; } = new(
        "M0-24C3-35 11-42 22-42C35-42 45-33 45-17C45 8 11 26 0 45C-11 26-45 8-45-17C-45-33-35-42-22-42"
        + "C-11-42-3-35 0-24Z");

    public static SuitSign Club { get; } = new(
        "M-15-10A21 21 0 1 1 15-10A22 22 0 1 1 4 20C5 33 9 41 17 46H-17C-9 41-5 33-4 20A22 22 0 1 1-15-10Z");

    public static SuitSign Diamond { get; } = new("M0-47Q16-21 37 0Q16 21 0 46Q-16 21-37 0Q-16-21 0-47Z");

    public override void Paint(SKCanvas canvas, SKSize box)
    {
        using var path = SKPath.ParseSvgPathData(Outline);
        // Given in the outline's units, from -50 to 50, so the gradient scales and moves with the
        // sign.
        using var gold = SKShader.CreateLinearGradient(
            new(0, -Side / 2), new(0, Side / 2), [Palette.GoldLight, Palette.Gold], SKShaderTileMode.Clamp);
        using var face = new SKPaint { IsAntialias = true, Shader = gold };
        using var shadow = new SKPaint { IsAntialias = true, Color = Palette.Shadow };
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(box.Width / 2, box.Height / 2);
        // The shorter side decides, so the sign keeps its proportions: a box of 60 by 44 gives a
        // scale of 0.44 and leaves 8 free at the left and right.
        canvas.Scale(MathF.Min(box.Width, box.Height) / Side);
        canvas.DrawPath(path, shadow);
        // Lifts only the face, in outline units, so the shadow already drawn shows below it.
        canvas.Translate(0, -ShadowDrop / 2);
        canvas.DrawPath(path, face);
    }
}
