namespace Rummynator;

/// <summary>The kinds of move that the strong player can score.</summary>
public enum MoveType
{
    DrawFromDeck,
    DrawFromDiscard,
    Discard,
    Knock,
    Gin,
}
