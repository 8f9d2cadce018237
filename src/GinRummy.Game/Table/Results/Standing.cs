namespace GinRummy.Table;

/// <summary>How one side stands in the game, on a result screen.</summary>
/// <param name="Name">The side's name.</param>
/// <param name="Avatar">The side's picture.</param>
/// <param name="TotalScore">The side's total against the game's target.</param>
/// <param name="Progress">A bar, filled by that share.</param>
/// <param name="WinnerIcon">Shown if this side has won.</param>
public sealed record Standing(Text Name, Image Avatar, Text TotalScore, Image Progress, Node WinnerIcon);
