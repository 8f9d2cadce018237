using System.Globalization;
using System.Text.Json.Nodes;

namespace GinRummy.Platform;

/// <summary>Analytics that stay on the machine, one JSON object to a line; without a file they are dropped.</summary>
internal sealed class AnalyticsLog(RollingFile? file) : IAnalytics
{
    public const string FileName = "analytics.jsonl";

    // Remote configuration and crash reports start only after this check, and neither switching analytics off nor a
    // full disk should cost the player those.
    public Task<DependencyStatus> CheckDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public void LogEvent(string name, params IReadOnlyList<AnalyticsParameter> parameters)
    {
        if (file is null)
            return;

        var values = new JsonObject();
        foreach (var parameter in parameters)
            values[parameter.Name] = ToJson(parameter.Value);

        file.AppendLine(new JsonObject { ["name"] = name, ["params"] = values }.ToJsonString());
    }

    private static JsonNode? ToJson(object value) => value switch
    {
        long whole => whole,
        double real when double.IsFinite(real) => real,
        _ => Convert.ToString(value, CultureInfo.InvariantCulture),
    };
}
