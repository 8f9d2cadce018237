namespace GinRummy.Table;

/// <summary>The pictures with which the table marks a card. The white ones are tinted as they are used.</summary>
/// <param name="GroupStrip">A white strip and wash of the card's size.</param>
/// <param name="Glow">A white light around the card's edge.</param>
/// <param name="PointsBadge">The disc beneath the points of a deadwood card.</param>
public sealed record CardMarks(Sprite GroupStrip, Sprite Glow, Sprite PointsBadge);
