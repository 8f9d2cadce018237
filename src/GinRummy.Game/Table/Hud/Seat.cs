namespace GinRummy.Table;

/// <summary>The panel of one side of the table.</summary>
/// <param name="Panel">The parent of the rest.</param>
/// <param name="Avatar">The side's picture.</param>
/// <param name="Name">The side's name.</param>
/// <param name="Gold">The side's balance.</param>
/// <param name="Points">The side's total against the game's target.</param>
/// <param name="TimerIcon">Shown while it is this side's turn.</param>
public sealed record Seat(Node Panel, Image Avatar, Text Name, Text Gold, Text Points, Node TimerIcon);
