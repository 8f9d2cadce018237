namespace GinRummy.Platform;

/// <summary>Whether an analytics sink has what it needs to take events.</summary>
public enum DependencyStatus
{
    Available,
    Unavailable,
}
