using GinRummy.Core;
using GinRummy.Frontend;

namespace GinRummy.Scenes;

/// <summary>The page with all the rooms, in a list that opens at the best one within the player's reach.</summary>
public sealed class RoomsScreen
{
    private const int Columns = 4;
    private const float Gap = 20;
    private const float HeaderHeight = 100;
    private const int WarningSeconds = 2;

    private static readonly Vector2 Pitch = new(RoomTile.Width + Gap, RoomTile.Height + Gap);
    private static readonly Plate Tray = new(Palette.PanelDeep.WithAlpha(0x90), SKColors.Transparent) { Radius = 0 };

    public RoomsScreen()
    {
        Room[] rooms = [.. Enumerable.Range(0, GameDynamics.ROOMS.Length).Select(RoomTile.Build)];
        var grid = new Node().Sized(Columns * Pitch.X, (RowOf(rooms.Length - 1) + 1) * Pitch.Y + Gap);
        foreach (var (index, room) in rooms.Index())
        {
            var place = new Vector2(index % Columns - (Columns - 1) / 2f, -RowOf(index) - 0.5f) * Pitch;
            grid.Add(room.Node.At(Anchor.Top, place.X, place.Y - Gap / 2));
        }

        Controller = new RoomController { Rooms = rooms, LockedRoomWarning = LockedWarning() };
        var list = new ScrollView(Axis.Vertical, grid).Stretched(0, HeaderHeight / 2).At(0, -HeaderHeight / 2);
        list.Sprite = Tray;
        Page.Reported("rooms").With(
            list.With(new ScrollBar(list)).FadingIn(),
            new Block(Palette.GoldDeep) { AnchorMin = Anchor.TopLeft, AnchorMax = Anchor.TopRight }
                .Sized(0, 2)
                .At(0, -HeaderHeight),
            Controller.LockedRoomWarning,
            PlayButton.Pinned(Anchor.TopLeft, 104, -24),
            new GoldPill().InPageHeader().FollowingProfile(),
            View,
            new Hooks { Shown = () => list.Offset = (RowOf(RoomController.FindBestRoom() ?? 0) - 1) * Pitch.Y });
        Page.BackButton.Clicked += View.OnBackPressed;
    }

    public Page Page { get; } = new("Rooms", MenuBackdrop.Felt);

    public RoomsView View { get; } = new();

    /// <summary>Play needs it while the page is hidden, so it is not on the page.</summary>
    public RoomController Controller { get; }

    public Button PlayButton { get; } = Buttons.Primary("Play", width: 170, height: 58).Reported("small_play");

    private static int RowOf(int room) => room / Columns;

    private static Image LockedWarning() =>
        new Image(Plates.Dialog with { Radius = 18 }).Sized(RoomTile.Width, RoomTile.Height).Hidden().FadingIn().With(
            new Image(Art.Picture("padlock")).Sized(84, 84).At(0, 56),
            new Label("Room_Locked", TextStyles.Body.OfSize(20)).Boxed(RoomTile.Width - 32, 110).At(0, -46),
            new AutoDisable { DisableTime = WarningSeconds });
}
