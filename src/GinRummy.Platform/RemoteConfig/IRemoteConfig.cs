namespace GinRummy.Platform;

/// <summary>Values that tune the game without a new build.</summary>
public interface IRemoteConfig
{
    /// <summary>When the last successful fetch finished.</summary>
    DateTimeOffset? LastFetchTime { get; }

    void SetDefaults(IReadOnlyDictionary<string, string> defaults);

    /// <summary>Asks the source afresh and tells whether it answered; the values wait for activation.</summary>
    Task<bool> FetchAsync();

    /// <summary>Puts the values last fetched into use.</summary>
    void Activate();

    /// <summary>The active value, else the default, else an empty text.</summary>
    string GetString(string key);
}
