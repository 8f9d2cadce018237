/*
 * Measures frame times and allocations in a window that the caller supplies. It first records a
 * screen with only the background, whose median is the yardstick, then brings a new test game to
 * each busy moment and plays it under a FrameRecorder. Figures are yielded as they are measured,
 * so the work happens while the caller enumerates them.
 */
using GinRummy.Desktop;
using GinRummy.Scenes;
using GinRummy.Table;
using GinRummy.Testing;

namespace GinRummy.Tools;

/// <summary>Times the frames of the busiest moments, beside frames that show only the felt.</summary>
internal static class FrameBench
{
    private const int Sweeps = 10;

    public static IEnumerable<Figure> Measure(GameWindow window)
    {
        var felt = Record(window, TestGame.Showing(() => new Image(RoomBackgrounds.All[0]).Stretched()), Redraw);
        var baseline = Figure.Median(felt.Select(frame => frame.Milliseconds));
        yield return new("Frame with only the background, median", baseline, "ms");

        (string Name, Func<TestGame> Reach, Action<TestGame> Play)[] moments =
        [
            ("Dragging", () => TestGame.AtTable(), Drag),
            ("End of a round", () => EndOfRound(newAnimation: true), game => game.RunUntil<RoundEndScreen>()),
            ("End of a round, classic", () => EndOfRound(newAnimation: false), game => game.RunUntil<RoundEndScreen>()),
            ("Spinning wheel", () => TestGame.AtMenu().Click("Spin_Wheel").Run(1), game => game.Click("Spin").Run(10)),
            ("Scrolling the rooms", () => TestGame.AtMenu().Click("Rooms").Run(1), Scroll),
        ];
        foreach (var (name, reach, play) in moments)
        {
            // The game reaches its moment before a recorder exists, so getting there is not timed.
            var frames = Record(window, reach(), play);
            var times = frames.ConvertAll(frame => frame.Milliseconds);
            var kilobytes = frames.Select(frame => frame.Bytes / 1024.0);
            // With 250 frames the 99th percentile is the 248th in ascending order, which leaves
            // out the two slowest.
            yield return new($"{name}: frame, 99th percentile", Figure.Percentile(times, 0.99), "ms", 8);
            yield return new($"{name}: median frame, in background frames", Figure.Median(times) / baseline, "x", 3);
            yield return new($"{name}: median allocation", Figure.Median(kilobytes), "KB", 1);
        }
    }

    private static List<FrameCost> Record(GameWindow window, TestGame game, Action<TestGame> play)
    {
        // Disposing the recorder disposes the game as well, but not the window. The half second
        // run here is dropped when Record clears its list.
        using var recorder = new FrameRecorder(window, game);
        game.Run(0.5);
        return recorder.Record(play);
    }

    private static void Redraw(TestGame game)
    {
        for (var frame = 0; frame < 600; frame++)
        {
            // The recorder counts a frame only if there is a new picture, which a still background
            // would not give by itself.
            game.Stage.Display.Invalidate();
            game.Step();
        }
    }

    private static void Drag(TestGame game)
    {
        game.Press(game.Hand[0].Grip);
        // Ten sweeps of 80 frames each keep the card moving for 800 frames.
        for (var sweep = 0; sweep < Sweeps; sweep++)
            game.MoveTo(new Vector2(1000, 560), 40).MoveTo(new Vector2(700, 250), 20).MoveTo(new Vector2(260, 580), 20);
        game.Release();
    }

    private static TestGame EndOfRound(bool newAnimation) =>
        TestGame.AtTable(TestDecks.UndercutDeck, profile => profile.ShowNewGameEndAnimation = newAnimation)
            .TakeUpcard()
            .GinOrKnock();

    private static void Scroll(TestGame game)
    {
        var list = game.Visible<ScrollView>().Single();
        foreach (var notch in new[] { -1, 1, -1, 1 })
        {
            // Goes down to within 1 of the end, then back to within 1 of the start, twice over,
            // with four frames per notch.
            while (notch < 0 ? list.Offset < list.Range - 1 : list.Offset > 1)
                game.TurnWheel(list.Middle, notch).Step(4);
        }
    }
}
