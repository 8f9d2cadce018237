using System.Collections;
using System.Globalization;
using GinRummy.Platform;

namespace GinRummy.Core;

/// <summary>An event's parameters in order, written as <c>new CustomParams { { "room", "3" }, ... }</c>.</summary>
public sealed class CustomParams : IEnumerable<AnalyticsParameter>
{
    private readonly List<AnalyticsParameter> _parameters = [];

    /// <summary>An int or a double is sent as a number, anything else as its text.</summary>
    public void Add(string name, object? value)
    {
        if (value is int whole)
            _parameters.Add(new(name, whole));
        else if (value is double real)
            _parameters.Add(new(name, real));
        else
            AddText(name, value);
    }

    /// <summary>Adds a value as text, even if it is a number.</summary>
    public CustomParams AddText(string name, object? value)
    {
        _parameters.Add(new(name, Convert.ToString(value, CultureInfo.InvariantCulture) ?? ""));
        return this;
    }

    public IEnumerator<AnalyticsParameter> GetEnumerator() => _parameters.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
