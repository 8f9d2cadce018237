using GinRummy.Desktop;

namespace GinRummy.Tools;

/// <summary>Measures the game against its budgets, at 1280 by 720 on a virtual screen with software OpenGL.</summary>
internal sealed class BenchCommand : ICommand
{
    /// <summary>
    /// The groups of figures in the order they are measured: the real program runs before this one opens a window, and
    /// memory is measured before anything else uses it. Memory and frames share a window, which the rounds of the first
    /// have warmed up for the second; each load has a window of its own.
    /// </summary>
    private static readonly (string Name, Func<VirtualDesktop, SharedWindow, IEnumerable<Figure>> Measure)[] Groups =
    [
        ("process", (desktop, _) => ProcessBench.Measure(desktop)),
        ("memory", (_, shared) => MemoryBench.Measure(shared.Window)),
        ("frames", (_, shared) => FrameBench.Measure(shared.Window)),
        ("loads", (_, shared) =>
        {
            shared.Dispose();
            return LoadBench.Measure();
        }),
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
        using var shared = new SharedWindow();
        var misses = 0;
        foreach (var figure in chosen.SelectMany(group => group.Measure(desktop, shared)))
        {
            Console.WriteLine(figure);
            misses += figure.IsMet ? 0 : 1;
        }

        return misses == 0;
    }

    /// <summary>A window that is opened when first needed, and can be closed early for windows of their own.</summary>
    private sealed class SharedWindow : IDisposable
    {
        private FreshWindow? _window;

        public GameWindow Window => (_window ??= new FreshWindow()).Window;

        public void Dispose()
        {
            _window?.Dispose();
            _window = null;
        }
    }
}
