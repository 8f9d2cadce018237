using GinRummy.Desktop;
using GinRummy.Scenes;

namespace GinRummy.Tools;

/// <summary>Measures the game against its budgets, at 1280 by 720 on a virtual screen with software OpenGL.</summary>
internal sealed class BenchCommand : ICommand
{
    public string Name => "bench";

    public string Usage =>
        "[process|memory|frames|loads|thinking]   prints each figure beside its budget (needs Xvfb, openbox, xdotool)";

    public IReadOnlyCollection<string> Options => [];

    public bool Run(Arguments arguments)
    {
        if (VirtualDesktop.MissingPrograms.ToList() is [_, ..] missing)
        {
            Console.Error.WriteLine($"bench needs a virtual screen; install {string.Join(", ", missing)}.");
            return false;
        }

        NativeHeap.Restrain();
        using var desktop = new VirtualDesktop();
        using var video = VideoSystem.Open();
        var window = new Lazy<GameWindow>(() =>
        {
            Art.Preload();
            return new GameWindow();
        });

        // The real program runs before this one opens a window, and memory is measured before anything else uses it.
        (string Name, Func<IEnumerable<Figure>> Measure)[] groups =
        [
            ("process", () => ProcessBench.Measure(desktop)),
            ("memory", () => MemoryBench.Measure(window.Value)),
            ("frames", () => FrameBench.Measure(window.Value)),
            ("loads", () => LoadBench.Measure(window.Value)),
            ("thinking", ThinkingBench.Measure),
        ];
        var chosen = groups.Where(group => arguments.Subject is null || arguments.Subject == group.Name).ToList();
        if (chosen.Count == 0)
            throw new UsageException();

        var misses = 0;
        foreach (var figure in chosen.SelectMany(group => group.Measure()))
        {
            Console.WriteLine(figure);
            misses += figure.IsMet ? 0 : 1;
        }

        if (window.IsValueCreated)
            window.Value.Dispose();
        return misses == 0;
    }
}
