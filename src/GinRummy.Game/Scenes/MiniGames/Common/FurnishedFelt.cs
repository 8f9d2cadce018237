namespace GinRummy.Scenes;

/// <summary>A felt with still pictures painted in, since one opaque layer draws much faster than several.</summary>
/// <param name="Felt">An opaque sprite.</param>
/// <param name="Furniture">From back to front, placed from the middle.</param>
internal sealed record FurnishedFelt(Sprite Felt, params Image[] Furniture) : Sprite
{
    public override bool IsOpaque => true;

    public override void Paint(SKCanvas canvas, SKSize box)
    {
        Felt.Paint(canvas, box);
        foreach (var piece in Furniture)
        {
            var (place, size) = (piece.Position, piece.Size);
            canvas.Save();
            canvas.Translate((box.Width - size.X) / 2 + place.X, (box.Height - size.Y) / 2 - place.Y);
            piece.Sprite?.Paint(canvas, new SKSize(size.X, size.Y));
            canvas.Restore();
        }
    }
}
