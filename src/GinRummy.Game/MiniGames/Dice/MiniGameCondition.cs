namespace GinRummy.MiniGames;

/// <summary>What the player bets that the two dice will add up to.</summary>
public enum MiniGameCondition
{
    LessThanSeven,
    Seven,
    GreaterThanSeven,
}
