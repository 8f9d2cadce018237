namespace GinRummy.Tools;

/// <summary>Something that may happen to the game, and how likely it is beside the others.</summary>
internal sealed record Deed(string Name, double Weight, Action Do);
