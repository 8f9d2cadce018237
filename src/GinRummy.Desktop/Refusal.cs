using GinRummy.Platform;

namespace GinRummy.Desktop;

/// <summary>Tells the person who started the game why it cannot start.</summary>
internal static class Refusal
{
    public const string Title = "Gin Rummy cannot start";

    /// <summary>Writes the reason as one line on the console and, where it would go unseen there, in a box too.</summary>
    public static void Tell(StartupException refusal)
    {
        var isSaid = ConsoleLine.TryWrite($"{Title}: {refusal.Message}");

        // From a terminal the line is in front of the player already, and a box would only hold up the prompt. From
        // a launcher the console goes nowhere that a player looks; on Windows it is a console window of its own that
        // closes as the game ends.
        if (!isSaid || Console.IsErrorRedirected || OperatingSystem.IsWindows())
            MessageBox.ShowError(Title, refusal.Message);
    }
}
