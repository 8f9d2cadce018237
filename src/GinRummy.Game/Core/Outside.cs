/*
 * Holds the platform services in one RunLocal slot, which must be assigned before Services is
 * first read, or the initializer throws.
 */
using GinRummy.Platform;

namespace GinRummy.Core;

/// <summary>The running game's way to the outside world.</summary>
public static class Outside
{
    private static readonly RunLocal<PlatformServices> Current =
        new(() => throw new InvalidOperationException("The game was started without its services."));

    public static PlatformServices Services
    {
        get => Current.Value;
        internal set => Current.Value = value;
    }
}
