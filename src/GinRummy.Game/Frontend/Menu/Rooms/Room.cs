/*
 * Shows a room's stakes and whether the player may enter it, and passes presses on. RoomController
 * calls PrepareRoom on its first frame, and the room and index stored there go with later presses
 * to the bet slider or to the warning about locked rooms.
 */
using System.Globalization;
using GinRummy.Core;

namespace GinRummy.Frontend;

/// <summary>The tile of one room, which stays locked until the player has reached its level.</summary>
public sealed class Room : Behaviour
{
    private RoomData _roomData = GameDynamics.ROOMS[0];
    private int _roomIndex;

    public required Text MinGoldText { get; init; }

    public required Text MaxGoldText { get; init; }

    public required Node LockedPanel { get; init; }

    public required Node UnlockedPanel { get; init; }

    public required LocalizedScriptedTMPUI LevelRequiredText { get; init; }

    public void PrepareRoom(RoomData roomData, int roomIndex)
    {
        (_roomData, _roomIndex) = (roomData, roomIndex);
        MinGoldText.Value = $"Min: {GoldFormatter.FormatGold(roomData.MinBet)}<sprite=0>";
        MaxGoldText.Value = $"Max: {GoldFormatter.FormatGold(roomData.MaxBet)}<sprite=0>";
        // Reaching the level exactly is enough: a room of level 5 opens at 5. A locked room
        // returns without touching the panels, so the locked one must be showing from the start.
        if (UltimateScript.Inst.PlayerData.Level < roomData.Level)
        {
            LevelRequiredText.SetLocalizedText("Room_Level", roomData.Level.ToString(CultureInfo.InvariantCulture));
            return;
        }

        LockedPanel.Hide();
        UnlockedPanel.Show();
    }

    /// <summary>
    /// Gold is not checked here; PrepareBetSlider turns away a player who cannot pay the lowest
    /// bet.
    /// </summary>
    public void OnRoomPressed() => MainMenuController.Instance.BetCont.PrepareBetSlider(_roomData, _roomIndex);

    public void OnLockedRoomPressed() => MainMenuController.Instance.RoomCont.ShowLockedRoomWarning(_roomIndex);
}
