using System.Runtime.InteropServices;

namespace GinRummy.Desktop;

/// <summary>Keeps the C library from hoarding the memory of pictures that are long gone.</summary>
/// <remarks>Left alone, glibc gives every painting thread a heap of its own, and never shrinks one again.</remarks>
public static partial class NativeHeap
{
    private static bool s_isGlibc;

    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int MostArenas = -8;

    /// <summary>Blocks from this size on go back to the system as soon as they are freed.</summary>
    private const int LargeBlock = 256 << 10;

    /// <summary>Kept when free, since a software OpenGL driver takes and frees megabytes in every frame.</summary>
    private const int SpareBytes = 12 << 20;

    /// <summary>Call it before any thread is started; it does nothing with another C library.</summary>
    public static void Restrain()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out var libc) || !NativeLibrary.TryGetExport(libc, "mallopt", out _))
            return;

        s_isGlibc = true;
        _ = SetOption(MmapThreshold, LargeBlock);
        _ = SetOption(TrimThreshold, SpareBytes);
        _ = SetOption(MostArenas, 2);
    }

    /// <summary>Hands the free pages inside the heaps back to the system, which takes some milliseconds.</summary>
    /// <remarks>The heaps shrink by themselves only at their ends, while a scene's pictures leave holes all through
    /// them.</remarks>
    public static void Trim()
    {
        if (s_isGlibc)
            _ = TrimHeaps(0);
    }

    [LibraryImport("libc.so.6", EntryPoint = "malloc_trim")]
    private static partial int TrimHeaps(nuint spare);

    [LibraryImport("libc.so.6", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
