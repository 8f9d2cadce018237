using GinRummy.Core;
using GinRummy.Testing;

namespace GinRummy.Tests;

internal static class SentEvents
{
    /// <summary>Every event so far on a line of its own, such as "level_up(level=2)".</summary>
    public static List<string> EventsWithoutNumbers(this TestGame game) =>
    [
        .. game.Platform.Events.Select(sent =>
        {
            sent.Parameters.Remove(FirebaseController.ORDER_ID_EVENT_PARAM_NAME);
            return sent.ToString();
        }),
    ];
}
