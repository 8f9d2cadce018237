using GinRummy.Core;

namespace GinRummy.Frontend;

/// <summary>Fills the room tiles, and finds the room that Play leads to.</summary>
public sealed class RoomController : Behaviour
{
    /// <summary>One tile for each room, in their order.</summary>
    public required IReadOnlyList<Room> Rooms { get; init; }

    /// <summary>It must hide itself again.</summary>
    public required Node LockedRoomWarning { get; init; }

    /// <summary>The index of the highest room that the player may enter and can afford, if there is one.</summary>
    public static int? FindBestRoom()
    {
        var profile = UltimateScript.Inst.PlayerData;
        for (var index = GameDynamics.ROOMS.Length - 1; index >= 0; index--)
        {
            var room = GameDynamics.ROOMS[index];
            if (room.Level <= profile.Level && room.MinBet <= profile.CurrentGold)
                return index;
        }

        return null;
    }

    /// <summary>Records the best room for the match and returns its lowest bet; 0 if there is no room.</summary>
    public int FindOptimumBet()
    {
        if (FindBestRoom() is not { } index)
            return 0;

        Enter(GameDynamics.ROOMS[index], index);
        return GameDynamics.ROOMS[index].MinBet;
    }

    /// <summary>Opens the bet slider of the best room.</summary>
    public void FindMaxRoomToPlay()
    {
        if (FindBestRoom() is { } index)
            MainMenuController.Instance.BetCont.PrepareBetSlider(GameDynamics.ROOMS[index], index);
    }

    public void ShowLockedRoomWarning(int roomIndex)
    {
        if (LockedRoomWarning.Shown || Rooms[roomIndex].Node is not { Parent: { } list } tile)
            return;

        LockedRoomWarning.WorldPosition = tile.WorldPosition;
        LockedRoomWarning.Reparent(list);
        LockedRoomWarning.Show();
    }

    internal static void Enter(RoomData room, int index) =>
        (DataContainer.Instance.CurrentMinBet, DataContainer.Instance.RoomIndex) = (room.MinBet, index);

    protected override void OnFirstFrame()
    {
        foreach (var (index, tile) in Rooms.Index())
            tile.PrepareRoom(GameDynamics.ROOMS[index], index);
    }
}
