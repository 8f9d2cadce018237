namespace GinRummy.Core;

/// <summary>Who served an advert that was shown, and what it earned.</summary>
public sealed record AdImpression(string Network, double Revenue, string Currency);
