namespace GinRummy.Table;

/// <summary>What the round is waiting for.</summary>
public enum GameplayState
{
    /// <summary>The player must take a card.</summary>
    Draw,

    /// <summary>The player holds eleven cards and must discard or end the round.</summary>
    Discard,

    Wait_For_Bot,

    /// <summary>The player may take the first upcard or pass.</summary>
    Pass,
}
