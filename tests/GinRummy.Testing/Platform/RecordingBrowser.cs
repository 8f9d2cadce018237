using GinRummy.Platform;

namespace GinRummy.Testing;

/// <summary>A browser that only remembers what it was asked to open.</summary>
public sealed class RecordingBrowser : ILinkOpener
{
    public List<Uri> Opened { get; } = [];

    public void Open(Uri address) => Opened.Add(address);
}
