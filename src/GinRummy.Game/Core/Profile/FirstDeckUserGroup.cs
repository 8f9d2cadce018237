namespace GinRummy.Core;

/// <summary>The test group that decides how a new player's first rounds are dealt.</summary>
public enum FirstDeckUserGroup
{
    /// <summary>Two fixed deals.</summary>
    Default,

    /// <summary>Shuffled from the start.</summary>
    Random,

    /// <summary>One of three fixed deals in the first round.</summary>
    Online,
}
