namespace GinRummy.Frontend;

/// <summary>The place of a system's own question about tracking; a desktop asks none.</summary>
public sealed class AppTrackingTransparencyExample : Behaviour;
