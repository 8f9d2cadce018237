namespace GinRummy.MiniGames;

/// <summary>The button of a condition, with the prize that it shows and the marker that it wears when chosen.</summary>
public sealed record ConditionButton(MiniGameCondition Condition, Button Button, Text Prize, Node Marker);
