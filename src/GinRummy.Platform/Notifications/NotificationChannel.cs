namespace GinRummy.Platform;

/// <summary>A kind of notification, which must be registered before any of its kind is scheduled.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description);
