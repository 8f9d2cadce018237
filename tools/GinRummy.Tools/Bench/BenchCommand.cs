using GinRummy.Desktop;
using GinRummy.Scenes;

namespace GinRummy.Tools;

/// <summary>Measures the game against its budgets, at 1280 by 720 on a virtual screen with software OpenGL.</summary>
internal sealed class BenchCommand : ICommand
{
    /// <summary>
    /// The groups of figures in the order they are measured: the real program runs before this one opens a window, and
    /// memory is measured before anything else uses it.
    /// </summary>
    private static readonly (string Name, Func<VirtualDesktop, Lazy<GameWindow>, IEnumerable<Figure>> Measure)[]
        Groups =
        [
            ("process", (desktop, _) => ProcessBench.Measure(desktop)),
            ("memory", (_, window) => MemoryBench.Measure(window.Value)),
            ("frames", (_, window) => FrameBench.Measure(window.Value)),
            ("loads", (_, window) => LoadBench.Measure(window.Value)),
            ("thinking", (_, _) => ThinkingBench.Measure()),
        ];

    public string Name => "bench";

    public string Usage => $"[{string.Join('|', Groups.Select(group => group.Name))}]   "
        + "prints each figure beside its budget (needs Xvfb, openbox, xdotool)";

    public IReadOnlyCollection<string> Options => [];

    public bool Run(Arguments arguments)
    {
        var chosen = Groups.Where(group => arguments.Subject is null || arguments.Subject == group.Name).ToList();
        if (chosen.Count == 0)
            throw new UsageException($"bench has no group {arguments.Subject}.");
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

        var misses = 0;
        foreach (var figure in chosen.SelectMany(group => group.Measure(desktop, window)))
        {
            Console.WriteLine(figure);
            misses += figure.IsMet ? 0 : 1;
        }

        if (window.IsValueCreated)
            window.Value.Dispose();
        return misses == 0;
    }
}
