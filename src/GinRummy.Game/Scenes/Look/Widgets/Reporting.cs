using GinRummy.Core;

namespace GinRummy.Scenes;

/// <summary>Has a widget report its use to analytics.</summary>
public static class Reporting
{
    /// <summary>A button reports its clicks, a dialog its opening and closing, any other node each showing.</summary>
    public static T Reported<T>(this T node, string name) where T : Node => node.With(node switch
    {
        Button => new ButtonAnalyticsHandler(name),
        DialogFrame => new PopUpAnalyticsHandler(name),
        _ => new ViewAnalyticsHandler(name),
    });
}
