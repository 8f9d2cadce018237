using GinRummy.Core;

namespace GinRummy.Table;

/// <summary>Works out who wins a round that ended by gin or knock, and by how much.</summary>
public static class RoundScoring
{
    /// <summary>For a gin or an undercut; it is never doubled.</summary>
    public const int Bonus = 25;

    /// <summary>Scores the round, leaving both hands as they are after the lay-off and any doubling.</summary>
    public static FinalResult Score(KnockerInfo knockerSide, EndResult knocker, EndResult defender, bool isDoubled)
    {
        var laidOff = LayOff.HandleNonKnockerDeadwoods(knocker, defender);
        if (isDoubled)
        {
            knocker.DeadwoodsSum *= 2;
            defender.DeadwoodsSum *= 2;
        }

        var isGin = knocker.EndGameState == EndState.Gin;
        var isUndercut = !isGin && defender.DeadwoodsSum <= knocker.DeadwoodsSum;
        return new FinalResult
        {
            Knocker = knockerSide,
            KnockerPoint = defender.DeadwoodsSum,
            NonKnockerPoint = knocker.DeadwoodsSum,
            BonusPoint = isGin || isUndercut ? Bonus : 0,
            isGin = isGin,
            isUndercut = isUndercut,
            nonKnockerDeadwoodChanged = laidOff,
        };
    }
}
