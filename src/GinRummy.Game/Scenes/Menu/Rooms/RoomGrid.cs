namespace GinRummy.Scenes;

/// <summary>The room tiles in rows, as many abreast as there is room for.</summary>
internal sealed class RoomGrid(IReadOnlyList<Node> tiles) : Node
{
    private const float Gap = 20;
    private const float SideMargin = 30;

    private static readonly Vector2 Pitch = new(RoomTile.Width + Gap, RoomTile.Height + Gap);

    private int _columns = 1;

    /// <summary>How far to scroll to have a room in the second row.</summary>
    public float OffsetOf(int room) => (room / _columns - 1) * Pitch.Y;

    public void Arrange(float width)
    {
        _columns = Math.Max(1, (int)((width - 2 * SideMargin) / Pitch.X));
        this.Sized(_columns * Pitch.X, MathF.Ceiling((float)tiles.Count / _columns) * Pitch.Y + Gap);
        for (var index = 0; index < tiles.Count; index++)
        {
            var (row, column) = Math.DivRem(index, _columns);
            tiles[index].At(Anchor.Top, (column - (_columns - 1) / 2f) * Pitch.X, -(row + 0.5f) * Pitch.Y - Gap / 2);
        }
    }
}
