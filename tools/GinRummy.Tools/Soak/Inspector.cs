using GinRummy.Table;
using GinRummy.Testing;
using static GinRummy.Tools.Coverage;

namespace GinRummy.Tools;

/// <summary>Runs the checks after every frame and around every restart, and counts the rounds and games.</summary>
internal sealed class Inspector(TestGame game, RecordingCrashReporter crashes, Coverage coverage)
{
    private readonly ProfileWatch _profileWatch = new();
    private GoldLedger? _ledger;
    private MainController? _lastEndedTable;

    /// <summary>True from a start until the menu is built, while the cloud may still replace the profile.</summary>
    public bool IsStarting => _ledger is null;

    public int GamesFinished { get; private set; }

    public long Frames { get; private set; }

    /// <summary>Checks the profile that a start has come up with, and takes it on as the caller leaves it.</summary>
    public void AfterStart(Action prepare)
    {
        _profileWatch.CheckReturn(game.Profile);
        prepare();
        _ledger = new GoldLedger(game, coverage);
    }

    public void AfterQuit()
    {
        coverage.Count(Topic.Totals, "restarts");
        if (_ledger is null)
            return;

        _ledger.Check();
        _ledger = null;
        _profileWatch.NoteQuit(game.Profile, isDiskSound: game.Platform.Files.FailsWhen is null);
    }

    public void AfterFrame()
    {
        Frames++;

        // The game may log that the disk has failed it; anything else that it catches is still a fault.
        if (game.LoggedExceptions.Concat(crashes.Exceptions).FirstOrDefault(e => e is not IOException) is { } caught)
            throw new SoakFailure($"The game reported {caught}\n{crashes.Lines.LastOrDefault()}");

        _ledger?.Check();
        if (MainController.InstOrNull is not { } table)
            return;

        CardCensus.Check(table);
        if (table.HasRoundEnded && table != _lastEndedTable)
            CountRound(table);
    }

    private void CountRound(MainController table)
    {
        _lastEndedTable = table;
        coverage.Count(Topic.Totals, "rounds");
        if (!game.Match.isGameFinished)
            return;

        GamesFinished++;
        coverage.Count(Topic.Totals, "games");
        coverage.Count(Topic.Variants, VariantNames.Of(game.Profile.CurrentGameType));
        coverage.Count(Topic.Levels, game.Profile.BotIntelligence);
        coverage.Count(Topic.Animations, game.Profile.ShowNewGameEndAnimation ? "new" : "classic");
    }
}
