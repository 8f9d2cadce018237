using GinRummy.Core;
using GinRummy.Frontend;

namespace GinRummy.Scenes;

/// <summary>Builds a room's tile: its picture, name and stakes, under a padlock until it opens.</summary>
internal static class RoomTile
{
    public const float Width = 280;
    public const float Height = 236;

    private const float PictureY = 33;

    private static readonly Plate GoldRim = new(SKColors.Transparent) { Edge = (Palette.Gold, 2.5f) };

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
            UnlockedPanel = new Image(GoldRim).Stretched().Hidden(),
            LevelRequiredText = level,
        };
        Buttons.Of(
                Plates.Panel,
                () => (room.LockedPanel.Shown ? room.OnLockedRoomPressed : (Action)room.OnRoomPressed)(),
                new Image(RoomBackgrounds.Tiles[index]).Sized(260, 150).At(0, PictureY),
                new Label(nameKey, TextStyles.Heading.OfSize(21)).Boxed(Width - 24, 30).At(0, -64),
                new Row(gap: 14) { min, max }.At(0, -94),
                room.LockedPanel,
                room.UnlockedPanel)
            .Sized(Width, Height)
            .Named(nameKey)
            .Add(room);
        return room;
    }

    private static Image Lock(LocalizedScriptedTMPUI level)
    {
        var tag = new Row(gap: 4) { Sprite = Plates.Pill, Padding = new Vector2(12, 3) }.With(
            new Image(Art.Picture("padlock")).Sized(32, 32),
            new Text(TextStyles.Heading.OfSize(18)).Snug(150).With(level));
        return new Image(new Plate(Palette.PanelDeep.WithAlpha(0x70))).Stretched().With(tag.At(0, -16));
    }
}
