/*
 * Carries out the file operations directly on the disk, letting failures reach the caller except
 * where a missing file is an expected answer. Safe replacement is built on top of these steps, not
 * inside them.
 */
namespace GinRummy.Platform;

/// <summary>The machine's real files.</summary>
public sealed class DiskFileSystem : IFileSystem
{
    public byte[]? Read(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    public void Write(string path, byte[] bytes) => File.WriteAllBytes(path, bytes);

    public long Append(string path, byte[] bytes)
    {
        using var file = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Write, FileShare.ReadWrite);
        // The old length is both where the new bytes go and the point to return to: if adding 20
        // bytes to 100 fails halfway, the file is cut back to 100.
        var length = RandomAccess.GetLength(file);
        try
        {
            RandomAccess.Write(file, bytes, length);
            return length + bytes.Length;
        }
        catch (IOException)
        {
            RandomAccess.SetLength(file, length);
            throw;
        }
    }

    public void FlushToDisk(string path)
    {
        using var file = File.OpenHandle(path, FileMode.Open, FileAccess.Write);
        RandomAccess.FlushToDisk(file);
    }

    public void FlushFolderToDisk(string path) => FolderFlush.Flush(path);

    public void Move(string source, string destination, bool overwrite) => File.Move(source, destination, overwrite);

    public void Delete(string path) => File.Delete(path);
}
