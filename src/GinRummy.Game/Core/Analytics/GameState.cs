namespace GinRummy.Core;

/// <summary>The turns of a game or round that analytics hears about.</summary>
public enum GameState
{
    Start,
    Fail,
    Leave,
    Complete,
}
