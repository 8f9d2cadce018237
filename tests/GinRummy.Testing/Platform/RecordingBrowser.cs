using GinRummy.Platform;

namespace GinRummy.Testing;

/// <summary>A browser that only remembers what it was asked to open.</summary>
public sealed class RecordingBrowser : ILinkOpener
{
    /// <summary>Every address that it was asked to open, whether it took it or not.</summary>
    public List<Uri> Opened { get; } = [];

    /// <summary>Set to play a machine on which no program opens a web page.</summary>
    public bool Refuses { get; set; }

    public Task<bool> OpenAsync(Uri address)
    {
        Opened.Add(address);
        return Task.FromResult(!Refuses);
    }
}
