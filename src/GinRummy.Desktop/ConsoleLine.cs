using GinRummy.Platform;

namespace GinRummy.Desktop;

/// <summary>A line for whoever reads the game's standard error, if anyone can.</summary>
internal static class ConsoleLine
{
    /// <summary>False where there is no console to write to, as when the game was started with it closed.</summary>
    public static bool TryWrite(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
            return true;
        }
        catch (Exception error) when (error.IsFileFailure())
        {
            return false;
        }
    }
}
