/*
 * Keeps fetched values apart from those in use. FetchAsync only stores its result, GetString reads
 * the active set, and Activate moves the one to the other, so values change only at a moment the
 * caller picks.
 */
using System.Text.Json;

namespace GinRummy.Platform;

/// <summary>Remote configuration read from one JSON object of names and values.</summary>
internal sealed class DocumentConfig(Func<Task<byte[]?>> source, TimeProvider clock, ICrashReporter log)
    : IRemoteConfig
{
    private IReadOnlyDictionary<string, string> _defaults = new Dictionary<string, string>();
    private Dictionary<string, string> _active = [];
    private volatile Fetch? _lastFetch;

    public DateTimeOffset? LastFetchTime => _lastFetch?.Time;

    public void SetDefaults(IReadOnlyDictionary<string, string> defaults) => _defaults = defaults;

    public async Task<bool> FetchAsync()
    {
        try
        {
            if (await source().ConfigureAwait(false) is not { } json)
                return false;

            var values = new Dictionary<string, string>();
            // The indexer lets a later pair with the same name win.
            foreach (var (name, text, _) in JsonPairs.Read(json))
                values[name] = text;

            _lastFetch = new Fetch(values, clock.GetUtcNow());
            return true;
        }
        catch (Exception error) when (error is JsonException || error.IsFileFailure())
        {
            log.LogException(error);
            return false;
        }
    }

    /// <summary>
    /// Replaces the whole set, so a name missing from the new document falls back to its default;
    /// with no successful fetch yet, the active values stay.
    /// </summary>
    public void Activate() => _active = _lastFetch?.Values ?? _active;

    public string GetString(string key) => _active.GetValueOrDefault(key) ?? _defaults.GetValueOrDefault(key, "");

    private sealed record Fetch(Dictionary<string, string> Values, DateTimeOffset Time);
}
