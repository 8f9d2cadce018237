namespace Rummynator;

/// <summary>Keeps the scores in single precision, whose rounding decides close calls.</summary>
internal static class SinglePrecision
{
    /// <summary>Adds up in order, rounding at every step; LINQ's <c>Sum</c> would add in double precision.</summary>
    public static float SumSingle<T>(this IEnumerable<T> items, Func<T, float> term) =>
        items.Aggregate(0f, (sum, item) => sum + term(item));
}
