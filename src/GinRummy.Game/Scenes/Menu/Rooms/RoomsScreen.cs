/*
 * Assembles the page of rooms: a tile for each entry of GameDynamics.ROOMS, a scrolling list below
 * the header, and the controller and view that act on them. The property initializers have made
 * the page, the view and the Play button before the constructor's body runs; the controller
 * follows there because it needs the tiles. The list is fitted to its width again on every frame,
 * and scrolled to the best room whenever it is shown.
 */
using GinRummy.Core;
using GinRummy.Frontend;

namespace GinRummy.Scenes;

/// <summary>The page with all the rooms, in a list that opens at the best one within the player's reach.</summary>
public sealed class RoomsScreen
{
    private const float HeaderHeight = 100;
    private const int WarningSeconds = 2;

    public RoomsScreen()
    {
        // The tiles keep the order of ROOMS, so a position in this array is also the room's index,
        // on which OffsetOf relies.
        Room[] rooms = [.. Enumerable.Range(0, GameDynamics.ROOMS.Length).Select(RoomTile.Build)];
        Controller = new RoomController { Rooms = rooms, LockedRoomWarning = LockedWarning() };
        var rule = new Block(Palette.GoldDeep) { AnchorMin = Anchor.TopLeft, AnchorMax = Anchor.TopRight };
        Page.Reported("rooms").With(
            List([.. rooms.Select(room => room.Node)]),
            rule.Sized(0, 2).At(0, -HeaderHeight),
            Controller.LockedRoomWarning,
            PlayButton.Pinned(Anchor.TopLeft, 104, -24),
            new GoldPill().InPageHeader().FollowingProfile(),
            View);
        Page.BackButton.Clicked += View.OnBackPressed;
    }

    public Page Page { get; } = new("Rooms", MenuBackdrop.DimFelt);

    public RoomsView View { get; } = new();

    /// <summary>Play needs it while the page is hidden, so it is not on the page.</summary>
    public RoomController Controller { get; }

    public Button PlayButton { get; } = Buttons.Primary("Play", width: 170, height: 58).Reported("small_play");

    private static ScrollView List(Node[] tiles)
    {
        var grid = new RoomGrid(tiles).With(tiles).FadingIn();
        var list = new ScrollView(Axis.Vertical, grid);
        // The inset takes 50 off the top and the bottom, and the shift moves the list down by 50,
        // so it starts 100 below the top and still reaches the bottom.
        return list.Stretched(0, HeaderHeight / 2).At(0, -HeaderHeight / 2).With(
            new Hooks { Shown = OpenAtBestRoom, EveryFrame = Fit },
            new ScrollBar(list));

        void OpenAtBestRoom()
        {
            // OffsetOf divides by the number of columns, which is only right once the grid has
            // been arranged for the present width.
            Fit();
            // With four columns, room 9 is in row 2 and gives an offset of one row, 256, which
            // leaves the row above it in view. Room 0 stands in when there is no best room.
            list.Offset = grid.OffsetOf(RoomController.FindBestRoom() ?? 0);
        }

        void Fit() => grid.Arrange(list.Extent.X);
    }

    private static Image LockedWarning() =>
        new Image(Plates.Dialog with { Radius = 18 }).Sized(RoomTile.Width, RoomTile.Height).Hidden().FadingIn().With(
            new Image(Art.Picture("padlock")).Sized(84, 84).At(0, 56),
            new Label("Room_Locked", TextStyles.Body.OfSize(20)).Boxed(RoomTile.Width - 32, 110).At(0, -46),
            new AutoDisable { DisableTime = WarningSeconds });
}
