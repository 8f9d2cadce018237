using GinRummy.Platform;

namespace GinRummy.Testing;

/// <summary>Real files whose operations fail on request; a failing write leaves half of its bytes behind.</summary>
public sealed class FaultyFileSystem : IFileSystem
{
    private readonly DiskFileSystem _disk = new();

    /// <summary>Decides, from the operation and the path of the file that it acts on, whether it fails.</summary>
    public Func<FileOperation, string, bool>? FailsWhen { get; set; }

    /// <summary>From now on fails the operation on files whose path contains the text.</summary>
    public void Fail(FileOperation operation, string pathPart = "") =>
        FailsWhen = (attempted, path) => attempted == operation && path.Contains(pathPart, StringComparison.Ordinal);

    public void FillDisk() => FailsWhen = (operation, _) => operation is FileOperation.Write or FileOperation.Append;

    public void Heal() => FailsWhen = null;

    public byte[]? Read(string path) => Disk(FileOperation.Read, path).Read(path);

    public void Write(string path, byte[] bytes)
    {
        _disk.Write(path, bytes[..(bytes.Length / 2)]);
        Disk(FileOperation.Write, path).Write(path, bytes);
    }

    public long Append(string path, byte[] bytes) => Disk(FileOperation.Append, path).Append(path, bytes);

    // A test's files need not outlive a power cut, and waiting for the disk would slow every test down.
    public void FlushToDisk(string path) => Disk(FileOperation.FlushToDisk, path);

    public void FlushFolderToDisk(string path) => Disk(FileOperation.FlushFolderToDisk, path);

    public void Move(string source, string destination, bool overwrite) =>
        Disk(FileOperation.Move, source).Move(source, destination, overwrite);

    public void Delete(string path) => Disk(FileOperation.Delete, path).Delete(path);

    private DiskFileSystem Disk(FileOperation operation, string path) =>
        FailsWhen?.Invoke(operation, path) == true ? throw new IOException($"{operation} failed on {path}.") : _disk;
}
