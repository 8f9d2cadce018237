using System.Runtime.InteropServices;

namespace GinRummy.Tools;

/// <summary>Sets a variable both in .NET's copy of the environment, which child programs inherit, and in the
/// process's own, which is the only one that native libraries read.</summary>
internal static partial class NativeEnvironment
{
    /// <param name="name">The variable.</param>
    /// <param name="value">Its value, or null to remove it.</param>
    public static void Set(string name, string? value)
    {
        Environment.SetEnvironmentVariable(name, value);
        _ = value is null ? Remove(name) : Add(name, value, overwrite: 1);
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Add(string name, string value, int overwrite);

    [LibraryImport("libc", EntryPoint = "unsetenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Remove(string name);
}
