using GinRummy.Testing;

namespace GinRummy.Tools;

/// <summary>Times the slowest frame of loading the next round, and of opening each of the menu's screens.</summary>
/// <remarks>Each is measured in a window of its own, whose driver has compiled no shader yet, as on a machine that has
/// never run the game: a screen that an earlier one had warmed up would hide its own first frames.</remarks>
internal static class LoadBench
{
    private const double Budget = 50;

    /// <summary>What a player has in front of them for a moment before they press a button.</summary>
    private const double Settling = 1;

    public static IEnumerable<Figure> Measure()
    {
        var loads = InFreshWindow(table => Enumerable.Range(0, 3).Max(_ =>
        {
            table.Game.PlayRound().RunToResult();
            return Slowest(table.Record(game => game.PlayOn()));
        }), atTable: true);
        yield return new("Loading the next round, slowest frame", loads, "ms", Budget);

        List<string> buttons;
        using (var menu = TestGame.AtMenu())
            buttons = [.. menu.Visible<Button>().Select(button => button.Name).Where(name => name != "Play")];
        foreach (var button in buttons)
        {
            var opening = InFreshWindow(menu => Slowest(menu.Record(game => game.Click(button).Run(0.6))));
            yield return new($"Opening {button} for the first time, slowest frame", opening, "ms", Budget);
        }

        var sittingDown = InFreshWindow(menu => Slowest(menu.Record(game => game.Click("Play").Run(3))));
        yield return new("Opening the table for the first time, slowest frame", sittingDown, "ms", Budget);
    }

    /// <summary>Starts the game in a new window, from its splash screen on, as far as the menu or the table.</summary>
    private static double InFreshWindow(Func<FrameRecorder, double> measure, bool atTable = false)
    {
        using var window = new FreshWindow();
        using var recorder = new FrameRecorder(window.Window, TestGame.BeforeMenu());
        recorder.Game.RunToMenu().Run(Settling);
        if (atTable)
            recorder.Game.Click("Play").RunToTurn().Run(Settling);
        return measure(recorder);
    }

    private static double Slowest(List<FrameCost> frames) => frames.Max(frame => frame.Milliseconds);
}
