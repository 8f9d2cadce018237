namespace GinRummy.Frontend;

/// <summary>An empty place for a developer's start-up checks.</summary>
public sealed class DebugHandler : Behaviour;

/// <summary>An empty place for a developer's key-press experiments.</summary>
public sealed class DebugSample : Behaviour;

/// <summary>An empty place for a developer's numbered buttons.</summary>
public sealed class DebugPanel : Behaviour
{
    public void Debug(int index) { }
}
