namespace GinRummy.Engine;

/// <summary>What a game gets from the program that runs it: a window's process, a test or a tool.</summary>
public sealed record Host
{
    public required TimeProvider Clock { get; init; }

    /// <summary>The game's own random numbers: cards, prizes, opponents.</summary>
    public required Random Random { get; init; }

    /// <summary>The random numbers of what only looks or sounds, which a seed replays apart from the game's.</summary>
    public required Random Looks { get; init; }

    /// <summary>Takes the log lines that pass <see cref="Log.Filter"/>.</summary>
    public required Action<string> LogLine { get; init; }

    public required Action<Exception> LogException { get; init; }

    public required Func<string> ReadClipboard { get; init; }

    public required Action<string> WriteClipboard { get; init; }

    /// <summary>Shows a title and a message outside the game's own screens, as when its window is closing.</summary>
    public Action<string, string> Alert { get; init; } = static (_, _) => { };
}
