/*
 * Drives one game instance through the games of one seed, alternating random mischief with single
 * steps of the steady player until enough games are finished. The inspector checks the state after
 * every frame, and around each restart it compares the profile left with the one that comes back.
 * All chance outside the game comes from one Random, shared by the monkey, the mishaps, the player
 * and the network. Any exception ends the run and goes to the caller, which may then ask for a
 * description before disposal.
 */
using GinRummy.Core;
using GinRummy.Testing;
using static GinRummy.Tools.Coverage;

namespace GinRummy.Tools;

/// <summary>One seed's life of a data folder: spells of mischief, and a step forward after each.</summary>
internal sealed class SoakRun : IDisposable
{
    private const int LongestMenuSpell = 400;
    private const int LongestTableSpell = 16;
    private const int MovesPerTableSpell = 6;
    private const int RememberedDeeds = 30;

    private static readonly BotDifficulty[] Levels = Enum.GetValues<BotDifficulty>();

    private readonly int _seed;
    private readonly bool _isVeteran;
    private readonly Coverage _coverage;
    private readonly Random _random;
    private readonly UnreliableNetwork _network;
    private readonly Queue<string> _lately = [];
    private readonly TestGame _game;
    private readonly Monkey _monkey;
    private readonly Mishaps _mishaps;
    private readonly SteadyPlayer _player;
    private readonly Inspector _inspector;

    /// <summary>
    /// The draws share one sequence, so adding, removing or reordering one changes everything that
    /// follows for the same seed. The network must exist before the launch, which hands it the
    /// services, while BuildScene needs the inspector, which is set only after the launch returns.
    /// </summary>
    public SoakRun(int seed, Coverage coverage)
    {
        (_seed, _coverage, _random) = (seed, coverage, new Random(~seed));
        _isVeteran = !_random.OneIn(4);
        _network = new UnreliableNetwork(_random);
        var crashes = new RecordingCrashReporter();
        var hasBrowser = !_random.OneIn(3);
        _game = TestGame.Launch(new GameSetup
        {
            Seed = seed,
            Language = _random.Pick(Gallery.Languages),
            Settings = Circumstances.DrawSettings(_random),
            Prepare = platform => platform.Browser.Refuses = !hasBrowser,
            Services = services => _network.Serve(services) with { CrashReporter = crashes },
            BuildScene = BuildScene,
        });
        _game.Patience = TimeSpan.Zero;
        _inspector = new Inspector(_game, crashes, coverage);
        // Handlers run in the order of subscription, so a frame is checked before late network
        // answers are delivered.
        _game.Stepped += _inspector.AfterFrame;
        _game.Stepped += () => _network.Advance(_game.Stage.DeltaTime);

        var surveyor = new Surveyor(_game, coverage, Note);
        _monkey = new Monkey(_game, surveyor, _random);
        _mishaps = new Mishaps(_game, _network, _random);
        _player = new SteadyPlayer(_game, surveyor, _random);
    }

    public void Play(int games)
    {
        // A game counts as finished as soon as its last round ends, so the second condition plays
        // on until the finished game has been left.
        while (_inspector.GamesFinished < games || (_game.Scene == SceneName.Game_Scene && _game.Match.isGameFinished))
        {
            // In the menu and after a round each step is preceded by mischief; during a round only
            // one in six is, so that the cards get played.
            if (_game.Scene != SceneName.Game_Scene || _game.Table.HasRoundEnded || _random.OneIn(MovesPerTableSpell))
                MakeMischief();
            Note("steady play");
            _player.GetOn();
            RestartIfAsked();
        }

        // The profile is compared only when a menu is built after a start, so without this last
        // restart the final games would go unchecked.
        Restart();
        _game.RunToMenu();
    }

    /// <summary>Where the run stands and what led there, with a picture of the screen.</summary>
    public string Describe()
    {
        var picture = Path.Combine(Path.GetTempPath(), $"gin-rummy-soak-{_seed}.png");
        // The picture may fail as well; its message then takes the picture's place, and the report
        // of the first failure is not lost.
        try
        {
            _game.SaveScreenshot(picture);
        }
        catch (Exception failure)
        {
            picture = $"none ({failure.Message})";
        }

        return $"  In {_game.Scene}, frame {_inspector.Frames}, after: {string.Join(", ", _lately)}\n"
            + $"  Picture: {picture}";
    }

    public void Dispose()
    {
        _coverage.Count(Topic.Totals, "frames", _inspector.Frames);
        _game.Dispose();
    }

    private void MakeMischief()
    {
        var spell = _random.Next(_game.Scene == SceneName.Main_Menu ? LongestMenuSpell : LongestTableSpell);
        _game.Idle(_random.NextDouble() * _random.Pick(0, 1, 4, 15));
        for (; spell > 0; spell--)
        {
            // Gathered again for each deed, because the monkey's weights depend on what the last
            // one left on the screen.
            Deed[] deeds = [.. _monkey.Deeds, .. _mishaps.Deeds, new("restart", 0.2, Restart)];
            var deed = _random.PickWeighted(deeds, deed => deed.Weight);
            Note(deed.Name);
            _coverage.Count(Topic.Deeds, deed.Name);
            deed.Do();
            RestartIfAsked();
            // A spell begun in the menu with 300 deeds to go is cut to 16 once it reaches the
            // table.
            if (_game.Scene == SceneName.Game_Scene)
                spell = Math.Min(spell, LongestTableSpell);
        }
    }

    private void RestartIfAsked()
    {
        if (_game.Stage.IsQuitRequested)
            Restart();
    }

    /// <summary>
    /// The order matters: AfterQuit notes the profile that the player leaves and marks the game as
    /// starting, before Restart brings up the next one. That mark makes BuildScene check the
    /// profile at the next menu.
    /// </summary>
    private void Restart()
    {
        _game.Quit();
        _inspector.AfterQuit();
        _game.Restart(_mishaps.DrawAbsence(), Circumstances.DrawSettings(_random));
    }

    private Node BuildScene(SceneName scene)
    {
        // Only the first menu after a start passes here, not a return from the table. The ageing
        // is handed over as a callback so that it falls after the profile check and before the new
        // gold ledger.
        if (scene == SceneName.Main_Menu && _inspector.IsStarting)
            _inspector.AfterStart(AgeNewProfile);

        // Left to the streaks, the opponent would soon sink to the scripted player's level.
        if (scene == SceneName.Game_Scene && _isVeteran)
            _game.Profile.BotIntelligence = Levels[(int)((uint)(_seed + _inspector.GamesFinished) % Levels.Length)];

        return GinRummyGame.BuildScene(scene);
    }

    // A profile that a failing disk has lost comes back new, and is aged again.
    private void AgeNewProfile()
    {
        if (_isVeteran && !_game.Profile.PrivacyPolicyDecided)
            Circumstances.Age(_game.Profile, _random);
    }

    /// <summary>
    /// The surveyor notes clicked buttons here too, so one click deed can take several of the 30
    /// places.
    /// </summary>
    private void Note(string happening)
    {
        _lately.Enqueue(happening);
        if (_lately.Count > RememberedDeeds)
            _lately.Dequeue();
    }
}
