using System.Text;

namespace GinRummy.Platform;

/// <summary>A log that never grows far past twice its limit: a full file replaces the one before it.</summary>
internal sealed class RollingFile(IFileSystem files, string path)
{
    private const long MaxBytes = 1024 * 1024;

    /// <summary>Adds the line, or loses it if the disk will not take it.</summary>
    public void AppendLine(string line)
    {
        try
        {
            if (files.Append(path, Encoding.UTF8.GetBytes(line + '\n')) >= MaxBytes)
                files.Move(path, Path.ChangeExtension(path, ".old" + Path.GetExtension(path)), overwrite: true);
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            // A log has nowhere to report its own failure, and play must go on.
        }
    }
}
