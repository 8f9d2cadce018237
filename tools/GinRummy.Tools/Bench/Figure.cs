namespace GinRummy.Tools;

/// <summary>A measured value and the most that it may be; one with no budget is there for comparison.</summary>
internal sealed record Figure(string Name, double Value, string Unit, double? Budget = null)
{
    public bool IsMet => !(Value > Budget);

    public static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Ceiling(share * sorted.Count) - 1];
    }

    public static double Median(IEnumerable<double> values) => Percentile(values, 0.5);

    public override string ToString() => FormattableString
        .Invariant($"{Name,-58}{Value,9:0.00} {Unit,-4}{Budget,-13:'budget '0.##}{(IsMet ? "" : "MISSED")}")
        .TrimEnd();
}
