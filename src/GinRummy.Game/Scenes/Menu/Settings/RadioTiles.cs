using GinRummy.Frontend;

namespace GinRummy.Scenes;

/// <summary>Tiles in rows of four, of which the chosen one has a gold frame and a tick.</summary>
internal static class RadioTiles
{
    private const int PerRow = 4;
    private const float Gap = 16;

    private static readonly Plate Frame =
        new(Palette.Gold.WithAlpha(0x24), SKColors.Transparent) { Edge = (Palette.GoldLight, 3) };

    /// <summary>The group, whose node holds the tiles.</summary>
    /// <param name="faces">What each tile shows; the tile takes its size and its name.</param>
    public static ToggleGroupCustom Of(IEnumerable<Node> faces)
    {
        ToggleCustom[] toggles = [.. faces.Select(Tile)];
        var rows = toggles.Chunk(PerRow).Select(row => new Row(Gap).With(row.Select(toggle => toggle.Node)));
        var grid = new Column(Gap) { Padding = new Vector2(0, 10) };
        return grid.With(rows).Add(new ToggleGroupCustom { Toggles = toggles });
    }

    private static ToggleCustom Tile(Node face)
    {
        var mark = new Image(Frame).Stretched().With(Badges.Tick(36).At(Anchor.TopRight, -12, -12));
        var tile = Buttons.Of(Plates.Well with { Radius = Frame.Radius }, null, mark, face)
            .Sized(face.Size.X, face.Size.Y)
            .Named(face.Name);
        var toggle = tile.Add(new ToggleCustom { Checkmark = mark, ToggleButton = tile });
        tile.Clicked += toggle.OnTogglePressed;
        return toggle;
    }
}
