namespace GinRummy.Core;

/// <summary>The four rule variants, stored in the profile by number.</summary>
public enum GameType
{
    /// <summary>Knock with at most 10 deadwood points; game to 100.</summary>
    Gin_Rummy,

    /// <summary>No knocking, gin only; game to 100.</summary>
    Straigth_Gin,

    /// <summary>The first upcard sets the knock limit, and doubles the round if it is a spade; game to 100.</summary>
    Oklahoma,

    /// <summary>Knock with at most 5 deadwood points; game to 50.</summary>
    Speedy,
}
