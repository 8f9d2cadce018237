namespace GinRummy.Engine;

/// <summary>The keys that the game can tell apart; Escape is the back key.</summary>
public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Escape, Enter, Backspace, Delete, Left, Right, Home, End,
}

/// <summary>The keys held together with another.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>The system's key for shortcuts such as copy and paste.</summary>
    Command = 2,
}
