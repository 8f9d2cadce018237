namespace Rummynator;

/// <summary>A scored move, with the card that it draws or throws away.</summary>
public sealed record MoveInfo(MoveType MoveType, Card Card, float MoveScore);
