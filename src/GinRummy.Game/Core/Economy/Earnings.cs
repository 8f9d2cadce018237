namespace GinRummy.Core;

/// <summary>Pays gold into a profile.</summary>
public static class Earnings
{
    /// <summary>Adds to the balance and to the lifetime total; neither wraps round at the largest number.</summary>
    /// <remarks>An amount below nothing, which only a damaged profile could hold, pays nothing: the lifetime total
    /// is never lowered, and no prize takes gold.</remarks>
    public static void EarnGold(this PlayerSaveData profile, long amount)
    {
        amount = Math.Max(amount, 0);
        profile.CurrentGold = long.CreateSaturating((Int128)profile.CurrentGold + amount);
        profile.TotalGoldEarned = long.CreateSaturating((Int128)profile.TotalGoldEarned + amount);
    }
}
