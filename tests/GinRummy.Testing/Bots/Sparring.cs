using GinRummy.Core;

namespace GinRummy.Testing;

/// <summary>Round after round at the real table, against an opponent that is held at one level.</summary>
public sealed class Sparring : IDisposable
{
    private readonly BotDifficulty _level;

    /// <summary>Sits down and waits for the first offer of the upcard.</summary>
    public Sparring(
        BotDifficulty level, GameType variant = GameType.Gin_Rummy, int seed = 1, IReadOnlyList<int>? deck = null)
    {
        _level = level;
        Game = TestGame.AtTable(
            deck,
            profile => (profile.BotIntelligence, profile.CurrentGameType) = (level, variant),
            setup: new GameSetup { Seed = seed, Services = services => services with { CrashReporter = Reports } });
    }

    public TestGame Game { get; }

    public RecordingCrashReporter Reports { get; } = new();

    /// <summary>The report of every question that the opponent failed to answer.</summary>
    public IEnumerable<string> Fallbacks =>
        Reports.Lines.Where(line => line.StartsWith("Bot ", StringComparison.Ordinal));

    /// <summary>Has the scripted player play the round out, and deals the next.</summary>
    /// <returns>The winner, or null for a dead hand.</returns>
    public KnockerInfo? PlayRound()
    {
        var isDeadHand = Game.PlayRound().Match.RoundResults[^1].RoundScores.Sum() == 0;
        KnockerInfo? winner = isDeadHand ? null : Game.Match.LastRoundWinner;
        DealAgain();
        return winner;
    }

    /// <summary>Goes straight to the next round, past the animation and the result screen.</summary>
    public void DealAgain()
    {
        if (Game.Match.isGameFinished)
            Game.Match.ResetGameValues();
        Game.Profile.BotIntelligence = _level;

        var finished = Game.Table;
        SceneLoader.Inst.LoadScene(SceneName.Game_Scene);
        Game.RunUntil(() => finished.IsDestroyed);
    }

    public void Dispose() => Game.Dispose();
}
