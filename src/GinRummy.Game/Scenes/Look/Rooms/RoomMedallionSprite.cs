namespace GinRummy.Scenes;

/// <summary>A room's emblem on a disc with a gold rim.</summary>
internal sealed record RoomMedallionSprite(SKColor Light, SKColor Dark, Sprite Emblem) : Sprite
{
    // In shares of the disc's width.
    private const float RimWidth = 0.05f;
    private const float EmblemSide = 0.68f;

    public override void Paint(SKCanvas canvas, SKSize box)
    {
        new Plate(Light, Dark) { Radius = Plate.Round, Edge = (Palette.Gold, RimWidth * box.Width) }.Paint(canvas, box);
        var side = EmblemSide * box.Width;
        canvas.Save();
        canvas.Translate((box.Width - side) / 2, (box.Height - side) / 2);
        Emblem.Paint(canvas, new SKSize(side, side));
        canvas.Restore();
    }
}
