using GinRummy.Platform;

namespace GinRummy.Core;

/// <summary>Holds events until the analytics client is ready, and numbers each as it is logged.</summary>
internal sealed class EventOutbox(IAnalytics analytics)
{
    private readonly List<(Kind Kind, string Name, AnalyticsParameter[] Parameters)> _held = [];

    /// <summary>The kinds of event, in the order in which held ones are replayed.</summary>
    public enum Kind
    {
        OneParameter,
        ManyParameters,
        LevelUp,
        Earn,
        Spend,
        AdImpression,
    }

    public bool IsOpen { get; private set; }

    public void Send(Kind kind, string name, CustomParams parameters)
    {
        if (IsOpen)
            LogNumbered(name, parameters);
        else
            _held.Add((kind, name, [.. parameters]));
    }

    public void Open()
    {
        IsOpen = true;
        foreach (var (_, name, parameters) in _held.OrderBy(held => held.Kind))
            LogNumbered(name, parameters);
        _held.Clear();
    }

    /// <summary>Logs at once, ready or not. A failure loses the event, but never reaches its sender.</summary>
    public void LogUnnumbered(string name, params IReadOnlyList<AnalyticsParameter> parameters)
    {
        try
        {
            analytics.LogEvent(name, parameters);
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
        }
    }

    private void LogNumbered(string name, IEnumerable<AnalyticsParameter> parameters)
    {
        var number = UltimateScript.Inst.PlayerData.GetAndIncreaseEventOrderId();
        LogUnnumbered(name, [.. parameters, new(FirebaseController.ORDER_ID_EVENT_PARAM_NAME, number)]);
    }
}
