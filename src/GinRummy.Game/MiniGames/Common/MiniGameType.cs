namespace GinRummy.MiniGames;

/// <summary>The three games beside the main menu.</summary>
public enum MiniGameType
{
    /// <summary>The dice game.</summary>
    Seven_Up,
    Scratch,
    SpinWheel,
}
