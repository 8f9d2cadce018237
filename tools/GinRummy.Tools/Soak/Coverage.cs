/*
 * Gathers counts under headings and prints them as wrapped lists. Runs may count at the same time,
 * because each addition is one atomic update of the dictionary. Print sorts the items by name and
 * writes the topics in the enum's order, except for buttons, which come last and list only those
 * never clicked.
 */
using System.Collections.Concurrent;

namespace GinRummy.Tools;

/// <summary>Counts what all the runs of a soak have met, under headings.</summary>
internal sealed class Coverage
{
    private const int LineLength = 118;

    /// <summary>
    /// Items are keyed by their text, so different objects that print alike share one count.
    /// </summary>
    private readonly ConcurrentDictionary<(Topic Topic, string Item), long> _counts = new();

    public enum Topic
    {
        Totals,
        Variants,
        Levels,
        Animations,
        Deeds,

        /// <summary>The ledger's entries, by their source.</summary>
        Gold,

        /// <summary>The clicks on each screen's buttons.</summary>
        Screens,
        Buttons,
    }

    /// <summary>An amount of zero notes that the item exists.</summary>
    public void Count(Topic topic, object item, long amount = 1) =>
        _counts.AddOrUpdate((topic, $"{item}"), amount, (_, count) => count + amount);

    public void Print(TextWriter writer)
    {
        // The lookup keeps the sorted order and gives an empty list for a topic without entries,
        // whose heading is still printed.
        var topics = _counts.OrderBy(entry => entry.Key.Item, StringComparer.Ordinal)
            .ToLookup(entry => entry.Key.Topic, entry => (entry.Key.Item, Count: entry.Value));
        foreach (var topic in Enum.GetValues<Topic>().Except([Topic.Buttons]))
            PrintList(writer, $"{topic}", topics[topic].Select(entry => $"{entry.Item} {entry.Count}"));

        var buttons = topics[Topic.Buttons].ToList();
        // Buttons noted with an amount of zero and never clicked since: 3 of them among 40 make
        // "37 of 40 clicked".
        var missed = buttons.Where(button => button.Count == 0).Select(button => button.Item).ToList();
        PrintList(writer, $"Buttons: {buttons.Count - missed.Count} of {buttons.Count} clicked; never", missed);
    }

    private static void PrintList(TextWriter writer, string heading, IEnumerable<string> items)
    {
        var line = $"{heading}:";
        foreach (var item in items)
        {
            // The space and comma to come are not counted, so a line may reach 118 + 2 = 120
            // characters. An item is never split, however long.
            if (line.Length + item.Length > LineLength)
            {
                writer.WriteLine(line);
                line = " ";
            }

            line += $" {item},";
        }

        writer.WriteLine(line.TrimEnd(','));
    }
}
