using GinRummy.MiniGames;

namespace GinRummy.Scenes;

/// <summary>Draws a die as a lit, rounded cube, seen from above and a little from the front.</summary>
internal sealed class IvoryDie(int value, float yawDegrees, Vector3 tumbleAxis) : Die(value, yawDegrees, tumbleAxis)
{
    private const float PipRadius = 0.19f;
    private const float PipSpacing = 0.48f;

    private static readonly Quaternion View = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -0.38f);
    private static readonly Vector3 Light = Vector3.Normalize(new Vector3(-0.35f, 0.5f, 0.8f));
    private static readonly Vector3 Highlight = Vector3.Normalize(Light + Vector3.UnitZ);
    private static readonly SKColor Lit = 0xFFFFFAEC;
    private static readonly SKColor Unlit = 0xFF9C8A6C;

    /// <summary>By face: its pips on a grid of three by three, a bit for each place.</summary>
    private static readonly int[] Pips =
        [0b000_010_000, 0b100_000_001, 0b100_010_001, 0b101_000_101, 0b101_010_101, 0b101_101_101];

    private readonly SKPoint[] _points = new SKPoint[RoundedCube.Vertices.Length];
    private readonly SKColor[] _colors = new SKColor[RoundedCube.Vertices.Length];
    private readonly ushort[] _triangles = new ushort[RoundedCube.Triangles.Length];

    protected override void Paint(SKCanvas canvas, SKSize box)
    {
        // A cube is at most its diagonal across, so this scale keeps it in the box however it is turned.
        var scale = box.Width / 2 / MathF.Sqrt(3);
        var turn = View * Orientation;
        using var paint = new SKPaint { IsAntialias = true };
        canvas.Translate(box.Width / 2, box.Height / 2);
        canvas.Scale(scale, -scale);

        PaintOutline(canvas, turn, paint);
        PaintBody(canvas, turn, paint);
        for (var face = 0; face < Pips.Length; face++)
            PaintPips(canvas, turn * Quaternion.Conjugate(DiceRotations[face]), face, paint);
    }

    private static SKPoint Project(Vector3 point, Quaternion turn)
    {
        var turned = Vector3.Transform(point, turn);
        return new SKPoint(turned.X, turned.Y);
    }

    /// <summary>Triangles have jagged edges, so a smooth silhouette lies under them and they shade into it.</summary>
    private static void PaintOutline(SKCanvas canvas, Quaternion turn, SKPaint paint)
    {
        const float Radius = RoundedCube.EdgeRadius + 0.015f;
        paint.Color = Unlit;
        foreach (var (from, to) in RoundedCube.Edges)
        {
            // A rounded rectangle is far cheaper to draw than a line with round caps.
            var edge = Project(to - from, turn);
            canvas.Save();
            canvas.Translate(Project(from, turn));
            canvas.RotateRadians(MathF.Atan2(edge.Y, edge.X));
            canvas.DrawRoundRect(new SKRect(-Radius, -Radius, edge.Length + Radius, Radius), Radius, Radius, paint);
            canvas.Restore();
        }
    }

    private static SKColor Shade(Vector3 normal)
    {
        var brightness = Math.Clamp(0.42f + 0.6f * Vector3.Dot(normal, Light), 0, 1) * Math.Clamp(normal.Z * 3, 0, 1);
        var gloss = MathF.Pow(MathF.Max(0, Vector3.Dot(normal, Highlight)), 40);
        return Unlit.Towards(Lit, brightness).Towards(SKColors.White, gloss);
    }

    /// <param name="turn">Takes a face that points at the viewer to where this one is.</param>
    private static void PaintPips(SKCanvas canvas, Quaternion turn, int face, SKPaint paint)
    {
        var facing = Vector3.Transform(Vector3.UnitZ, turn).Z;
        if (facing <= 0)
            return;

        var (x, y, middle) = (Project(Vector3.UnitX, turn), Project(Vector3.UnitY, turn), Project(Vector3.UnitZ, turn));
        canvas.Save();
        canvas.Concat(new SKMatrix(x.X, y.X, middle.X, x.Y, y.Y, middle.Y, 0, 0, 1));
        paint.Color = face == 0 ? Palette.Red : Palette.Ink;
        for (var place = 0; place < 9; place++)
        {
            if ((Pips[face] >> place & 1) != 0)
                canvas.DrawCircle((place % 3 - 1) * PipSpacing, (place / 3 - 1) * PipSpacing, RadiusOn(face), paint);
        }

        canvas.Restore();
    }

    private static float RadiusOn(int face) => face == 0 ? 1.6f * PipRadius : PipRadius;

    private void PaintBody(SKCanvas canvas, Quaternion turn, SKPaint paint)
    {
        for (var i = 0; i < _points.Length; i++)
        {
            var (position, normal) = RoundedCube.Vertices[i];
            (_points[i], _colors[i]) = (Project(position, turn), Shade(Vector3.Transform(normal, turn)));
        }

        // A triangle that faces away is collapsed; on a convex body the others cannot hide each other.
        RoundedCube.Triangles.CopyTo(_triangles, 0);
        for (var i = 0; i < _triangles.Length; i += 3)
        {
            var corner = _points[_triangles[i]];
            var (first, second) = (_points[_triangles[i + 1]] - corner, _points[_triangles[i + 2]] - corner);
            if (first.X * second.Y <= first.Y * second.X)
                _triangles.AsSpan(i, 3).Clear();
        }

        paint.Color = SKColors.White;
        canvas.DrawVertices(SKVertexMode.Triangles, _points, null, _colors, SKBlendMode.Modulate, _triangles, paint);
    }
}
