namespace GinRummy.Platform;

/// <summary>The folder of the player's files, held by one running copy of the game at a time.</summary>
/// <remarks>Its operations throw when the disk fails: see <see cref="SafeFiles.IsFileFailure"/>.</remarks>
public sealed class DataFolder : IDisposable
{
    private const string LockName = ".lock";

    private readonly IFileSystem _files;
    private readonly FileStream _lock;

    /// <summary>Creates the folder if need be and claims it.</summary>
    /// <exception cref="StartupException">It cannot be written, or another copy of the game has it.</exception>
    public DataFolder(string path, IFileSystem files)
    {
        _files = files;
        Root = Path.GetFullPath(path);
        CheckWritable();
        _lock = Claim();
    }

    public string Root { get; }

    public string PathOf(string name) => Path.Combine(Root, name);

    /// <inheritdoc cref="IFileSystem.Read"/>
    public byte[]? Read(string name) => _files.Read(PathOf(name));

    /// <inheritdoc cref="SafeFiles.Replace"/>
    public void Replace(string name, byte[] bytes) => _files.Replace(PathOf(name), bytes);

    /// <inheritdoc cref="SafeFiles.SetAside"/>
    public string SetAside(string name) => _files.SetAside(PathOf(name));

    public void Dispose() => _lock.Dispose();

    private void CheckWritable()
    {
        try
        {
            Directory.CreateDirectory(Root);
            File.Create(PathOf(Path.GetRandomFileName()), bufferSize: 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            throw new StartupException($"The data folder {Root} cannot be written.", error);
        }
    }

    // The system lets go of the lock when the process ends, however it ends, so the file itself can stay.
    private FileStream Claim()
    {
        try
        {
            return new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (UnauthorizedAccessException error)
        {
            throw new StartupException($"The lock file {PathOf(LockName)} cannot be written.", error);
        }
        catch (IOException error)
        {
            throw new StartupException($"Another copy of the game is already using {Root}.", error);
        }
    }
}
