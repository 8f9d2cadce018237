using System.ComponentModel;
using System.Diagnostics;
using GinRummy.Platform;

namespace GinRummy.Desktop;

/// <summary>Opens addresses in the player's own browser.</summary>
/// <remarks>
/// On Linux and the BSDs, SDL hands the address to the desktop's opener and answers before the opener has found a
/// browser or given up, so there the game runs the opener itself and waits for its verdict.
/// </remarks>
/// <param name="opener">The program that the desktop opens addresses with.</param>
/// <param name="patience">How long an opener may run before it counts as having found a browser: some wait for the
/// browser that they started to close.</param>
public sealed class Browser(string opener, TimeSpan patience) : ILinkOpener
{
    public Browser()
        : this("xdg-open", TimeSpan.FromSeconds(5))
    {
    }

    public Task<bool> OpenAsync(Uri address) =>
        OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()
            ? RunOpenerAsync(address)
            : Task.FromResult((bool)SDL_OpenURL(address.AbsoluteUri));

    private async Task<bool> RunOpenerAsync(Uri address)
    {
        var start = new ProcessStartInfo(opener) { ArgumentList = { address.AbsoluteUri }, UseShellExecute = false };
        try
        {
            using var process = Process.Start(start);
            if (process is null)
                return false;

            using var wait = new CancellationTokenSource(patience);
            await process.WaitForExitAsync(wait.Token).ConfigureAwait(false);
            return process.ExitCode == 0;
        }
        catch (OperationCanceledException)
        {
            return true;
        }
        catch (Win32Exception)
        {
            // The desktop has no opener at all.
            return false;
        }
    }
}
