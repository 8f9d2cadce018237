using System.Text;

namespace GinRummy.Bots;

/// <summary>A console whose lines go to the game's log, and so stay out of the player's terminal.</summary>
internal sealed class LogWriter : TextWriter
{
    public override Encoding Encoding => Encoding.UTF8;

    public override void WriteLine(string? value) => Log.Info(value ?? "");
}
