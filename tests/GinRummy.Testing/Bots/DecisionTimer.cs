using System.Diagnostics;
using GinRummy.Core;
using GinRummy.Table;

namespace GinRummy.Testing;

/// <summary>Finds a level's slowest decision by putting the bot's questions to it again, with a stopwatch.</summary>
public sealed class DecisionTimer
{
    /// <summary>Half a frame, so that no decision makes the window drop one.</summary>
    public static readonly TimeSpan Budget = TimeSpan.FromMilliseconds(8);

    /// <summary>Only the fastest counts, which leaves out compilation and the machine's other work.</summary>
    private const int Tries = 3;

    private readonly TestGame _game;
    private (int Turn, int Cards)? _lastTimed;
    private TimeSpan _slowest;

    private DecisionTimer(TestGame game) => _game = game;

    /// <summary>Plays rounds of its own: the extra questions use up random numbers and repeat failures.</summary>
    public static TimeSpan Slowest(BotDifficulty level, int rounds, int seed = 1)
    {
        using var sparring = new Sparring(level, seed: seed);
        var timer = new DecisionTimer(sparring.Game);
        sparring.Game.Stepped += timer.TimeNextQuestion;
        for (var round = 0; round < rounds; round++)
            sparring.PlayRound();
        return timer._slowest;
    }

    private static TimeSpan Time(Action question)
    {
        var start = Stopwatch.GetTimestamp();
        question();
        return Stopwatch.GetElapsedTime(start);
    }

    private void TimeNextQuestion()
    {
        var table = _game.Table;
        var position = (table.CurrentTurn, table.BotCont.CurrentHand.Count);
        if (table.HasRoundEnded || table.CurrentState != GameplayState.Wait_For_Bot || position == _lastTimed)
            return;

        _lastTimed = position;
        var fastest = Enumerable.Range(0, Tries).Min(_ => Time(() => Ask(table)));
        if (fastest > _slowest)
            _slowest = fastest;
    }

    private static void Ask(MainController table)
    {
        var (strategy, hand) = (table.BotCont.Strategy, table.BotCont.CurrentHand);
        if (hand.Count == CardLogic.HandSize)
        {
            strategy.ShouldDrawFromDiscard(table.DiscardCont.Cards);
            return;
        }

        var ending = CardLogic.CheckGinKnock(CardLogic.Order(hand), isKnocker: true);
        if (ending.EndGameState == EndState.Knock)
            strategy.AnswerKnockOffer(ending);
        else if (ending.EndGameState == EndState.None)
            strategy.DecideDiscardCard();
    }
}
