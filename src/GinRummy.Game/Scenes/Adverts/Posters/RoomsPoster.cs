/*
 * Fills the showpiece with two columns of room tiles and moves them in opposite directions on the
 * inherited story clip.
 */
namespace GinRummy.Scenes;

/// <summary>Two slanted bands of rooms that glide past each other.</summary>
internal sealed class RoomsPoster : Poster
{
    private const float Travel = 300;

    public RoomsPoster()
        : base("Rooms", "Poster_Rooms", 0xFF1F6FA8, "fans")
    {
        Showpiece.Turned(-7).With(
            Band(x: -136, direction: 1, rooms: [9, 6, 16, 21, 11, 13, 19]),
            Band(x: 150, direction: -1, rooms: [5, 20, 14, 25, 22, 23, 12]));
    }

    private static Image Tile(int room) => new Image(Plates.Dialog with { Radius = 20 }).Sized(268, 196).With(
        new Image(RoomBackgrounds.Tiles[room]).Sized(250, 144).At(0, 17),
        new Label(RoomBackgrounds.NameKey(room), TextStyles.Heading.OfSize(21)).Boxed(240, 34).At(0, -75));

    private Column Band(float x, int direction, int[] rooms)
    {
        var band = new Column(gap: 18).With(rooms.Select(Tile)).At(x, 0);
        // Linear and as long as the whole story, so a band keeps one speed throughout. With
        // direction 1 it goes from -150 to 150; its seven tiles and their gaps make 7 * 196 + 6 *
        // 18 = 1480 units, far more than the room's height.
        Story.Y(band, (0, -direction * Travel / 2), (StoryTime, direction * Travel / 2, Ease.Linear));
        return band;
    }
}
