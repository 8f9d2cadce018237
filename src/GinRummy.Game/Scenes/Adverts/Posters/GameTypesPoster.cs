/*
 * Lays the game types out as a grid of tiles that pop up one by one, then runs a highlight through
 * them on the inherited story clip.
 */
using GinRummy.Core;

namespace GinRummy.Scenes;

/// <summary>The medallions of the four game types, each of which steps forward in its turn.</summary>
internal sealed class GameTypesPoster : Poster
{
    private const float TurnTime = 0.9f;

    private static readonly Vector2 Spacing = new(290, -270);

    public GameTypesPoster()
        : base("Menu_Game_Type", "Poster_Types", 0xFF249467, "suits")
    {
        foreach (var (index, type) in Enum.GetValues<GameType>().Index())
        {
            var medallion = new Image(Art.Medallion(type)).Sized(176, 176).At(0, 22);
            var light = new Image(new GlowSprite(Palette.GoldLight)).Sized(260, 240).At(0, 14);
            var name = new Label($"GameType_{type}", TextStyles.Title.OfSize(28)).Boxed(240, 40).At(0, -92);
            var tile = new Image(Plates.Dialog).Sized(268, 248).With(light, medallion, name);
            // Integer division picks the row, and the negative Y spacing sends rows downwards:
            // index 0 lands at (-145, 135), index 3 at (145, -135). A fifth type would land at y =
            // -405, outside the room.
            tile.At(Spacing * new Vector2(index % 2 - 0.5f, index / 2 - 0.5f));
            Showpiece.Add(PopsUp(tile, 0.15f + 0.15f * index));

            var start = 1.2f + TurnTime * index;
            // A turn runs a fifth past the start of the next, so the highlights overlap: the first
            // ends at 2.28 seconds, the second starts at 2.1.
            var (peak, end) = (start + TurnTime / 2, start + TurnTime * 1.2f);
            Story.Scale(medallion, (start, 1), (peak, 1.16f, Ease.OutBack), (end, 1))
                .Alpha(light, (start, 0), (peak, 1), (end, 0));
        }
    }
}
