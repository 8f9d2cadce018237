namespace GinRummy.Core;

/// <summary>Pays gold into a profile.</summary>
public static class Earnings
{
    /// <summary>Adds to the balance and to the lifetime total; neither wraps round at the largest number.</summary>
    public static void EarnGold(this PlayerSaveData profile, long amount)
    {
        profile.CurrentGold = long.CreateSaturating((Int128)profile.CurrentGold + amount);
        profile.TotalGoldEarned = long.CreateSaturating((Int128)profile.TotalGoldEarned + amount);
    }
}
