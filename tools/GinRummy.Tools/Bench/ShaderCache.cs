using GinRummy.Testing;

namespace GinRummy.Tools;

/// <summary>A cache of compiled shaders for the OpenGL driver, in a new folder: it starts empty, as on a machine that
/// has never run the game, and it is removed when it is no longer needed.</summary>
/// <remarks>The driver reads the setting when it first connects to a display, and keeps the cache until it lets go
/// of that connection; child programs inherit it. The virtual screen always draws with Mesa.</remarks>
internal sealed class ShaderCache : IDisposable
{
    public const string Setting = "MESA_SHADER_CACHE_DIR";

    private readonly TempFolder _folder = new();
    private readonly string? _before = Environment.GetEnvironmentVariable(Setting);

    public ShaderCache() => NativeEnvironment.Set(Setting, _folder.Root);

    public string Root => _folder.Root;

    public void Dispose()
    {
        NativeEnvironment.Set(Setting, _before);
        _folder.Dispose();
    }
}
