namespace GinRummy.Engine;

/// <summary>What a routine waits for before it goes on.</summary>
public readonly record struct Wait
{
    /// <summary>Until the next frame.</summary>
    public static Wait Frame => default;

    internal float Duration { get; private init; }

    internal Tween? Tween { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    /// <summary>Until a tween has completed or been stopped.</summary>
    public static Wait For(Tween tween) => new() { Tween = tween };
}
