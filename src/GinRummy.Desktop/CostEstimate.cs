namespace GinRummy.Desktop;

/// <summary>What a piece of work may be expected to take: the second longest of the last few times that it took.
/// </summary>
/// <remarks>The second longest covers how the work varies from one time to the next, and follows a machine that has
/// become busier or quieter, but not the one time that the work was held up.</remarks>
public sealed class CostEstimate(TimeSpan firstGuess)
{
    /// <summary>The timings that are kept, the first guess counting as one until it is crowded out.</summary>
    private const int Kept = 5;

    private readonly List<TimeSpan> _timings = [firstGuess];

    public TimeSpan Expected => _timings.OrderDescending().ElementAt(Math.Min(1, _timings.Count - 1));

    public void Add(TimeSpan timing)
    {
        _timings.Add(timing);
        if (_timings.Count > Kept)
            _timings.RemoveAt(0);
    }

    /// <summary>Drops the longest timing, where the work found no time long enough, so that it is not put off for
    /// good.</summary>
    public void ForgetLongest()
    {
        if (_timings.Count > 1)
            _ = _timings.Remove(_timings.Max());
    }
}
