namespace GinRummy.Platform;

/// <summary>A notification to raise at a given time.</summary>
/// <param name="FireTime">The device's local time.</param>
/// <param name="Data">Comes back as <see cref="ILocalNotifications.OpenedWith"/> after a click.</param>
public sealed record LocalNotification(string ChannelId, string Title, string Text, DateTime FireTime, string Data);
