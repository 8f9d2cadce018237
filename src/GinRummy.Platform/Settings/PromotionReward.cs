namespace GinRummy.Platform;

/// <summary>The balance and the level that a code in the settings' promotion table gives the player.</summary>
public sealed record PromotionReward(long Gold, int Level);
