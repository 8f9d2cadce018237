using System.Runtime.InteropServices;

namespace GinRummy.Platform;

/// <summary>Puts a folder's names on the disk, which .NET offers no way to do, on the systems that allow it.</summary>
internal static partial class FolderFlush
{
    private const int ReadOnly = 0;

    /// <summary>What a file system answers that keeps no folder apart to flush, as some network ones do.</summary>
    private const int NotSupported = 22;

    public static void Flush(string path)
    {
        // Windows writes a rename through to the disk's journal itself and lets no folder be opened for this.
        if (OperatingSystem.IsWindows())
            return;

        var folder = Open(path, ReadOnly);
        if (folder < 0)
            throw Failure("open", path);
        try
        {
            if (Sync(folder) != 0 && Marshal.GetLastPInvokeError() != NotSupported)
                throw Failure("flush", path);
        }
        finally
        {
            _ = Close(folder);
        }
    }

    private static IOException Failure(string what, string path) =>
        new($"Could not {what} the folder {path}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}.");

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Sync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
