using System.Globalization;
using System.Runtime.InteropServices;

namespace GinRummy.Desktop;

/// <summary>Keeps the OpenGL driver that draws on the CPU to a few threads, unless the player has chosen otherwise.
/// </summary>
/// <remarks>That driver shares every frame among as many threads as there are cores. A frame at the table changes a
/// card or two, for which waking more than eight costs more than they paint, and eight paint a whole frame as fast.
/// </remarks>
internal static partial class DrawingThreads
{
    private const string Setting = "LP_NUM_THREADS";
    private const int Most = 8;

    /// <summary>Must come before the driver is loaded, which reads the setting once.</summary>
    public static void Limit()
    {
        if (!OperatingSystem.IsLinux() || Environment.GetEnvironmentVariable(Setting) is not null)
            return;

        // The driver reads the process's own environment, which the runtime's copy does not reach.
        var threads = Math.Min(Most, Environment.ProcessorCount).ToString(CultureInfo.InvariantCulture);
        _ = SetEnvironmentVariable(Setting, threads, overwrite: 0);
    }

    [LibraryImport("libc.so.6", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironmentVariable(string name, string value, int overwrite);
}
