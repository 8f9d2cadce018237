namespace GinRummy.Platform;

/// <summary>The sink of the game's analytics events.</summary>
public interface IAnalytics
{
    Task<DependencyStatus> CheckDependenciesAsync();

    /// <summary>Records an event with its parameters in order; an event that cannot be recorded is lost.</summary>
    void LogEvent(string name, params IReadOnlyList<AnalyticsParameter> parameters);
}
