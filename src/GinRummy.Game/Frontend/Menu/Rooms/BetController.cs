using GinRummy.Core;

namespace GinRummy.Frontend;

/// <summary>Lets the player choose a bet within a room's stakes and their own gold.</summary>
public sealed class BetController : Behaviour
{
    private RoomData _roomData = GameDynamics.ROOMS[0];
    private int _newBet;

    public required Node BetScreen { get; init; }

    public required Node NotEnoughGoldPopup { get; init; }

    public required Slider BetSlider { get; init; }

    public required Text CurrentBet { get; init; }

    /// <summary>The bet at the top of the slider.</summary>
    public int HighestBet => BetAt(BetSlider.Maximum);

    /// <summary>Cuts gold down to whole steps.</summary>
    public static int GetIncreasedValue(int sliderIncreaseValue, int gold) => gold - gold % sliderIncreaseValue;

    public int GetCurrentBet() => _newBet;

    public void PrepareBetSlider(RoomData roomData, int roomIndex)
    {
        _roomData = roomData;
        var gold = UltimateScript.Inst.PlayerData.CurrentGold;
        if (gold < roomData.MinBet)
        {
            NotEnoughGoldPopup.Show();
            return;
        }

        RoomController.Enter(roomData, roomIndex);
        BetSlider.SetRange(roomData.MinBet, Math.Min(roomData.MaxBet, gold));
        BetSlider.Step = roomData.IncreaseAmount;
        BetSlider.Value = BetSlider.Maximum;
        OnSliderValueChanged();
        BetScreen.Show();
    }

    public void OnSliderValueChanged()
    {
        _newBet = BetAt(BetSlider.Value);
        CurrentBet.Value = $"<sprite=0>{GoldFormatter.FormatGold(_newBet)}";
    }

    /// <summary>Moves the slider by whole steps of the room, down if negative.</summary>
    public void StepBet(int steps) => BetSlider.Value = _newBet + steps * _roomData.IncreaseAmount;

    public void OnPlayButtonClicked()
    {
        MainMenuController.Instance.StartGame(_newBet);
        FirebaseController.Instance.SendCustomEvent("play_button_clicked", "source", "room_bet_popup");
    }

    private int BetAt(double sliderValue) => GetIncreasedValue(_roomData.IncreaseAmount, (int)sliderValue);
}
