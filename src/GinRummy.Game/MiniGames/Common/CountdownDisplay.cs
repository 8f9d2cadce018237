using GinRummy.Core;

namespace GinRummy.MiniGames;

/// <summary>The texts by which a mini-game's clock tells its tries and its wait.</summary>
public sealed class CountdownDisplay
{
    /// <summary>Holds <see cref="MainMenuCountdown"/> on the menu's tile.</summary>
    public required Node CountdownPanel { get; init; }

    public required Text MainMenuCountdown { get; init; }

    public required Text GameScreenCountdown { get; init; }

    /// <summary>The tile's word in place of a countdown.</summary>
    public required LocalizedScriptedTMP Status { get; init; }

    public required Text TryLeft { get; init; }

    public void ShowTime(string time)
    {
        MainMenuCountdown.Value = GameScreenCountdown.Value = time;
        Status.Node.Hide();
        CountdownPanel.Show();
    }

    public void ShowStatus(string key)
    {
        CountdownPanel.Hide();
        Status.Node.Show();
        Status.SetLocalizedText(key);
    }
}
