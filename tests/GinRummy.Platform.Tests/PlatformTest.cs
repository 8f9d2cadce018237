namespace GinRummy.Platform.Tests;

/// <summary>The base of tests that use the real services in a folder of their own.</summary>
public abstract class PlatformTest : IDisposable
{
    protected TestPlatform Host { get; } = new();
    protected PlatformServices Services => Host.Services;
    protected TempFolder Folder => Host.Folder;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Waits for something that another thread or process does.</summary>
    protected static void WaitUntil(Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromSeconds(30)), "It never happened.");
}
