using GinRummy.Desktop;
using GinRummy.Testing;

namespace GinRummy.Tools;

/// <summary>Times the slowest frame of loading the next round, and of opening each of the menu's screens.</summary>
internal static class LoadBench
{
    private const double Budget = 50;

    public static IEnumerable<Figure> Measure(GameWindow window)
    {
        using (var table = new FrameRecorder(window, TestGame.AtTable()))
        {
            var loads = Enumerable.Range(0, 3).Select(_ =>
            {
                table.Game.PlayRound().RunToResult();
                return Slowest(table.Record(game => game.PlayOn()));
            });
            yield return new("Loading the next round, slowest frame", loads.Max(), "ms", Budget);
        }

        using var menu = new FrameRecorder(window, TestGame.AtMenu());
        foreach (var button in menu.Game.Visible<Button>().Where(button => button.Name != "Play").ToList())
        {
            var opening = menu.Record(game => game.Click(button).Run(0.6));
            yield return new($"Opening {button} for the first time, slowest frame", Slowest(opening), "ms", Budget);
            menu.Game.Escape().Run(0.6).RunUntil(() => button.IsReachable);
        }

        var sittingDown = menu.Record(game => game.Click("Play").Run(3));
        yield return new("Opening the table for the first time, slowest frame", Slowest(sittingDown), "ms", Budget);
    }

    private static double Slowest(List<FrameCost> frames) => frames.Max(frame => frame.Milliseconds);
}
