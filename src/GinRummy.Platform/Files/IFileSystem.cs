namespace GinRummy.Platform;

/// <summary>The file operations that saving is made of, each of which may fail on its own.</summary>
public interface IFileSystem
{
    /// <summary>Returns the file's bytes, or null if there is no such file.</summary>
    byte[]? Read(string path);

    /// <summary>Creates or truncates the file and writes the bytes.</summary>
    void Write(string path, byte[] bytes);

    /// <summary>Adds all of the bytes to the file, or none of them, and returns its new length.</summary>
    long Append(string path, byte[] bytes);

    /// <summary>Returns once the file's bytes are on the disk itself.</summary>
    void FlushToDisk(string path);

    /// <summary>Returns once the folder's list of names, as a rename left it, is on the disk itself.</summary>
    void FlushFolderToDisk(string path);

    void Move(string source, string destination, bool overwrite);

    void Delete(string path);
}
