using System.Text.Json;

namespace GinRummy.Testing;

/// <summary>An analytics event read back from the file: its parameters in order, their values as text.</summary>
public sealed record RecordedEvent(string Name, OrderedDictionary<string, string> Parameters)
{
    public string this[string parameter] => Parameters[parameter];

    public static RecordedEvent Parse(string line)
    {
        var json = JsonElement.Parse(line);
        var parameters = json.GetProperty("params").EnumerateObject()
            .Select(parameter => KeyValuePair.Create(parameter.Name, parameter.Value.ToString()));
        return new RecordedEvent(json.GetProperty("name").ToString(), new(parameters));
    }

    /// <summary>The whole event on one line, such as "level_up(level=2, event_pseudo_id=7)".</summary>
    public override string ToString() =>
        $"{Name}({string.Join(", ", Parameters.Select(parameter => $"{parameter.Key}={parameter.Value}"))})";
}
