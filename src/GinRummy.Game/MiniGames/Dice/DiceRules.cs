namespace GinRummy.MiniGames;

/// <summary>When a bet on the dice wins, and how much.</summary>
public static class DiceRules
{
    extension(MiniGameCondition condition)
    {
        public bool IsMetBy(int total) => condition switch
        {
            MiniGameCondition.LessThanSeven => total < 7,
            MiniGameCondition.Seven => total == 7,
            _ => total > 7,
        };

        /// <summary>What a win pays, the stake included.</summary>
        public int PrizeFor(int bet) => bet * (condition == MiniGameCondition.Seven ? 5 : 2);
    }
}
