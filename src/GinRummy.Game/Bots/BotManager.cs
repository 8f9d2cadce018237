using GinRummy.Core;
using GinRummyAgents;
using Rummynator;

namespace GinRummy.Bots;

/// <summary>Chooses the opponent's level, holds whoever plays it, and shows them the table.</summary>
public static partial class BotManager
{
    private static readonly RunLocal<BotAgent?> HeldAgent = new(() => null);
    private static readonly RunLocal<Rummynator3000?> HeldStrongPlayer = new(() => null);

    /// <summary>The agent of the last level that had one.</summary>
    public static BotAgent? CurrentBotAgent
    {
        get => HeldAgent.Value;
        set => HeldAgent.Value = value;
    }

    public static Rummynator3000? StrongPlayer
    {
        get => HeldStrongPlayer.Value;
        set => HeldStrongPlayer.Value = value;
    }

    /// <summary>The level saved in the profile.</summary>
    public static BotDifficulty Level
    {
        get => UltimateScript.Inst.PlayerData.BotIntelligence;
        private set => UltimateScript.Inst.PlayerData.BotIntelligence = value;
    }

    public static bool IsRummynatorActive => Level == BotDifficulty.Rummynator;

    /// <summary>In the order of the remote configuration, which need not be sorted.</summary>
    private static IEnumerable<BotDifficulty> EnabledLevels =>
        FirebaseController.Instance.GetBotList().Select(number => (BotDifficulty)number);

    /// <summary>Readies the player of the level for a new round.</summary>
    public static void SetBotAgent()
    {
        CheckBotAgent();
        if (IsRummynatorActive)
            StrongPlayer = new Rummynator3000();
        else if (CreateAgent(Level, Chance.Source, new LogWriter()) is { } agent)
            CurrentBotAgent = agent;
    }

    /// <summary>Moves a level that is not enabled to the nearest one below it, or failing that above it.</summary>
    public static void CheckBotAgent()
    {
        var ascending = EnabledLevels.Order().ToList();
        Level = ascending.LastOrDefault(level => level <= Level, ascending.FirstOrDefault(Level));
    }

    /// <summary>Steps the level after a streak of rounds that the player won or lost.</summary>
    public static void UpdateBotDifficulty(bool hasWon)
    {
        if (DataContainer.Instance.isBotAgentsActive)
            CheckConfigForDifficultyUpdate(hasWon);
        else
            Level = hasWon ? BotDifficulty.Novice : BotDifficulty.Dumb;
    }

    public static void CheckConfigForDifficultyUpdate(bool isIncrease) => Level = isIncrease
        ? EnabledLevels.FirstOrDefault(level => level > Level, Level)
        : EnabledLevels.LastOrDefault(level => level < Level, Level);

    internal static BotAgent? CreateAgent(BotDifficulty level, Random random, TextWriter console) => level switch
    {
        BotDifficulty.Novice => new GinRummyNoviceRuleAgent(random),
        BotDifficulty.Level_1 => new GinRummyRuleBasedAgent1(random),
        BotDifficulty.Level_2 => new GinRummyRuleBasedAgent2(random),
        BotDifficulty.Level_3 => new GinRummyRuleBasedAgent3(random),
        BotDifficulty.Level_4 => new GinRummyRuleBasedAgent4(random, console),
        BotDifficulty.Level_5 => new GinRummyRuleBasedAgent5(random),
        _ => null,
    };
}
