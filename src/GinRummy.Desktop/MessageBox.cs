using GinRummy.Platform;

namespace GinRummy.Desktop;

/// <summary>A native box with a message, for what the game's own screens cannot show.</summary>
public static unsafe class MessageBox
{
    /// <summary>Characters in a line of the message: SDL makes the box as wide as its longest line.</summary>
    private const int LineLength = 60;

    /// <summary>Set once the display has gone, when a box would only call into a dead connection.</summary>
    public static bool IsDisplayGone { get; set; }

    /// <summary>Waits until the player closes it. With no display, SDL shows nothing and returns at once.</summary>
    public static void ShowError(string title, string message) => ShowError(title, message, ShowSystemBox);

    /// <summary>Hands the title and the text as the box shows it to a box of the system's, while there is a display.
    /// </summary>
    public static void ShowError(string title, string message, Action<string, string> systemBox)
    {
        if (!IsDisplayGone)
            systemBox(title, TextOf(message));
    }

    /// <summary>The message as the box shows it, in lines short enough to keep the box narrower than a screen.
    /// </summary>
    public static string TextOf(string message) => LineWrap.Wrap(message, LineLength);

    private static void ShowSystemBox(string title, string text) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, text, null);
}
