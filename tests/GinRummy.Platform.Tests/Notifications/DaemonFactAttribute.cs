namespace GinRummy.Platform.Tests;

/// <summary>A test that starts a real notification daemon, and so runs only on a session bus set up for it.</summary>
public sealed class DaemonFactAttribute : FactAttribute
{
    public DaemonFactAttribute()
    {
        if (Environment.GetEnvironmentVariable("GINRUMMY_TEST_NOTIFICATIONS") is null)
            Skip = "Needs dunst and a display: run .ci/notifications.";
    }
}
