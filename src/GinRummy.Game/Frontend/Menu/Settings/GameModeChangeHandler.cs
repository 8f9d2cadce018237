using GinRummy.Core;

namespace GinRummy.Frontend;

/// <summary>Chooses the game type, and explains the fast one the first time that it is chosen.</summary>
public sealed class GameModeChangeHandler : ProfileChooser
{
    public required Node SpeedyGinPopup { get; init; }

    protected override int Chosen => (int)Profile.CurrentGameType;

    public void OnGameModeChanged(int modeIndex)
    {
        Profile.CurrentGameType = (GameType)modeIndex;
        if (Profile is not { CurrentGameType: GameType.Speedy, HasPlayedSpeedyGin: false })
            return;

        Profile.HasPlayedSpeedyGin = true;
        SpeedyGinPopup.Show();
    }

    protected override void Choose(int index) => OnGameModeChanged(index);
}
