namespace GinRummy.Platform;

/// <summary>Ways to change files that lose nothing when they are cut short.</summary>
public static class SafeFiles
{
    /// <summary>Whether the error is the disk's doing (full, gone, forbidden) rather than the program's.</summary>
    public static bool IsFileFailure(this Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Gives the file new bytes in one step: whatever fails, it holds either the old or the new, and once this returns,
    /// a power cut brings back the new.
    /// </summary>
    public static void Replace(this IFileSystem files, string path, byte[] bytes)
    {
        var sibling = path + ".tmp";
        try
        {
            files.Write(sibling, bytes);
            files.FlushToDisk(sibling);
            files.Move(sibling, path, overwrite: true);

            // The rename lives in the folder, which the disk may otherwise still hold as it was.
            files.FlushFolderToDisk(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        }
        catch
        {
            Discard(files, sibling);
            throw;
        }
    }

    /// <summary>Renames the file to a name that no other file has, and returns its new path.</summary>
    public static string SetAside(this IFileSystem files, string path)
    {
        var aside = Enumerable.InfiniteSequence(1, 1).Select(n => $"{path}.kept-{n}").First(p => !Path.Exists(p));
        files.Move(path, aside, overwrite: false);
        return aside;
    }

    private static void Discard(IFileSystem files, string path)
    {
        try
        {
            files.Delete(path);
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            // The first failure is the one to report, and the next save overwrites the leftover.
        }
    }
}
