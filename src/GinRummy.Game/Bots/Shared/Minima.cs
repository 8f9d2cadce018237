namespace GinRummy.Bots;

/// <summary>Finds everything that ties for the lowest cost.</summary>
internal static class Minima
{
    /// <summary>The items of the lowest cost, in their own order; none when there are no items.</summary>
    public static List<T> AllMinBy<T>(this IEnumerable<T> items, Func<T, int> cost) =>
        items.GroupBy(cost).MinBy(group => group.Key)?.ToList() ?? [];
}
