using GinRummy.Core;
using GinRummy.Frontend;

namespace GinRummy.Scenes;

/// <summary>Builds a room's tile: its picture, name and stakes, under a padlock until it opens.</summary>
internal static class RoomTile
{
    public const float Width = 280;
    public const float Height = 236;

    private const float PictureY = 33;
    private const float LockedAlpha = 0.6f;

    // On the dim felt a shadow hardly shows, yet it would add a quarter to what a tile costs to draw.
    private static readonly Plate LockedPlate = Plates.Panel with { Shadow = null };
    private static readonly Plate OpenPlate = LockedPlate with { Edge = (Palette.Gold, 2.5f) };

    public static Room Build(int index)
    {
        var level = new LocalizedScriptedTMPUI();
        var stakes = TextStyles.Money with { Font = Fonts.Condensed, Size = 19 };
        var (min, max) = (new Text(stakes).Snug(114), new Text(stakes).Snug(126));
        var nameKey = RoomBackgrounds.NameKey(index);
        var room = new Room
        {
            MinGoldText = min,
            MaxGoldText = max,
            LockedPanel = Lock(level),
            UnlockedPanel = new Node().Hidden(),
            LevelRequiredText = level,
        };
        var face = new Node { Alpha = LockedAlpha }.With(
            new Image(RoomBackgrounds.Tiles[index]).Sized(260, 150).At(0, PictureY),
            new Label(nameKey, TextStyles.Heading.OfSize(21)).Boxed(Width - 24, 30).At(0, -64),
            new Row(gap: 14) { min, max }.At(0, -94));
        var tile = Buttons.Of(LockedPlate, null, face, room.LockedPanel, room.UnlockedPanel);
        tile.Sized(Width, Height).Named(nameKey).Add(room);
        tile.Clicked += () => (room.LockedPanel.Shown ? room.OnLockedRoomPressed : (Action)room.OnRoomPressed)();

        // Restyled, not covered: one more layer on every tile would slow the scrolling down.
        room.UnlockedPanel.Add(new Hooks { Shown = () => (tile.Plate, face.Alpha) = (OpenPlate, 1) });
        return room;
    }

    private static Row Lock(LocalizedScriptedTMPUI level) =>
        new Row(gap: 4) { Sprite = Plates.Pill, Padding = new Vector2(12, 3) }.At(0, -16).With(
            new Image(Art.Picture("padlock")).Sized(32, 32),
            new Text(TextStyles.Heading.OfSize(18)).Snug(150).With(level));
}
