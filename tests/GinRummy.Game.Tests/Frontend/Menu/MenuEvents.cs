using GinRummy.Testing;

namespace GinRummy.Tests;

/// <summary>Reads what the menu has reported to analytics.</summary>
internal static class MenuEvents
{
    extension(TestGame game)
    {
        public IEnumerable<RecordedEvent> Sent(string name) => game.Platform.Events.Where(sent => sent.Name == name);

        /// <summary>Each earning or spending as its item and value, such as "bet 10".</summary>
        public IEnumerable<string> GoldEvents(string name) =>
            game.Sent(name).Select(sent => $"{sent["item_name"]} {sent["value"]}");
    }
}
