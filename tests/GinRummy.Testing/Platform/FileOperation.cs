namespace GinRummy.Testing;

/// <summary>The operations at which a <see cref="FaultyFileSystem"/> can be made to fail.</summary>
public enum FileOperation
{
    Read,
    Write,
    Append,
    FlushToDisk,
    FlushFolderToDisk,
    Move,
    Delete,
}
