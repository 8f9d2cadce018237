namespace GinRummy.Engine;

/// <summary>The device's date and time, as the host tells it.</summary>
public static class WallClock
{
    /// <summary>The local time.</summary>
    public static DateTime Now =>
        DateTime.SpecifyKind(Stage.Current.Host.Clock.GetLocalNow().DateTime, DateTimeKind.Local);
}
