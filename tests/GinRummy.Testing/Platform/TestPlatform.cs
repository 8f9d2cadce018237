using GinRummy.Platform;
using Microsoft.Extensions.Time.Testing;

namespace GinRummy.Testing;

/// <summary>The real desktop services in a temporary data folder, on a clock that the test moves.</summary>
/// <remarks>Unless a setting names a web address, every task has finished by the time it is returned.</remarks>
public sealed class TestPlatform : IDisposable
{
    /// <param name="settings">The data folder among them is replaced by the temporary one.</param>
    public TestPlatform(GameSettings? settings = null, FakeTimeProvider? clock = null)
    {
        Clock = clock ?? new FakeTimeProvider(new DateTimeOffset(2026, 3, 2, 12, 0, 0, TimeSpan.Zero));
        Services = Open(settings ?? new GameSettings());
    }

    public PlatformServices Services { get; private set; }
    public FakeTimeProvider Clock { get; }
    public TempFolder Folder { get; } = new();
    public FaultyFileSystem Files { get; } = new();
    public RecordingNotifier Notifier { get; } = new();
    public RecordingBrowser Browser { get; } = new();

    public IReadOnlyList<RecordedEvent> Events =>
    [
        .. Folder.Read("analytics.jsonl").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(RecordedEvent.Parse),
    ];

    public string CrashLog => Folder.Read("crashes.log");

    /// <summary>Closes the services and opens new ones on the same folder, as the next run would.</summary>
    public PlatformServices Restart(GameSettings? settings = null)
    {
        Services.Dispose();
        return Services = Open(settings ?? Services.Settings);
    }

    public void Dispose()
    {
        Services.Dispose();
        Folder.Dispose();
    }

    private PlatformServices Open(GameSettings settings)
    {
        var services = DesktopServices.Create(
            settings with { DataDir = Folder.Root }, Clock, Browser, Files, Notifier, new InlineScheduler());
        return services with { Device = new DeviceInfo("en") };
    }
}
