using System.Diagnostics;
using System.Runtime.InteropServices;

namespace GinRummy.Tools;

/// <summary>A black virtual screen with a window manager, for the windows of this process and its children.</summary>
internal sealed unsafe partial class VirtualDesktop : IDisposable
{
    private const string X11 = "libX11.so.6";
    /// <summary>Room for a window of 3840 by 2160 pixels and its frame.</summary>
    private const int Width = 4000;
    private const int Height = 2400;

    /// <summary>What it takes, besides the X library.</summary>
    private static readonly string[] Programs = ["Xvfb", "openbox", "xdotool"];

    private readonly Process _server;
    private readonly Process _windowManager;
    private readonly nint _display;

    public VirtualDesktop()
    {
        _server = Start("Xvfb", "-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24");
        var name = $":{_server.StandardOutput.ReadLine()}";

        NativeEnvironment.Set("DISPLAY", name);
        Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", null);
        _display = XOpenDisplay(name);
        _windowManager = Start("openbox");
        while (!Xdotool("get_desktop"))
            Thread.Sleep(50);
    }

    /// <summary>The programs that it takes and that cannot be found on the search path.</summary>
    public static IEnumerable<string> MissingPrograms
    {
        get
        {
            var path = Environment.GetEnvironmentVariable("PATH") ?? "";
            var folders = path.Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries);
            return Programs.Where(program => !folders.Any(folder => File.Exists(Path.Combine(folder, program))));
        }
    }

    /// <summary>Whether the spot where the game's window opens has turned from black to anything else.</summary>
    public bool ShowsPicture
    {
        get
        {
            const int ZPixmap = 2;
            var root = XDefaultRootWindow(_display);
            var image = XGetImage(_display, root, Width / 2, Height / 2, 1, 1, nuint.MaxValue, ZPixmap);
            var pixel = XGetPixel(image, 0, 0);
            _ = XDestroyImage(image);
            return (pixel & 0xFFFFFF) != 0;
        }
    }

    public static Process Start(string program, params string[] arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        }) ?? throw new InvalidOperationException($"{program} did not start.");

    public static bool Xdotool(params string[] arguments)
    {
        using var tool = Start("xdotool", arguments);
        tool.WaitForExit();
        return tool.ExitCode == 0;
    }

    /// <summary>Asks a process to end, as a shutdown would, and waits until it has.</summary>
    public static void End(Process process)
    {
        const int Terminate = 15;
        _ = Signal(process.Id, Terminate);
        process.WaitForExit();
        process.Dispose();
    }

    public void Dispose()
    {
        _ = XCloseDisplay(_display);
        End(_windowManager);
        End(_server);
    }

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Signal(int process, int signal);

    [LibraryImport(X11, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint XOpenDisplay(string name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial nint XGetImage(
        nint display, nuint window, int x, int y, uint width, uint height, nuint planes, int format);

    [LibraryImport(X11)]
    private static partial nuint XGetPixel(nint image, int x, int y);

    [LibraryImport(X11)]
    private static partial int XDestroyImage(nint image);
}
