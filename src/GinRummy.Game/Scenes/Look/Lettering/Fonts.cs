/*
 * Loads each font file once, when the class initialises, so text styles and card designs share the
 * same Font objects.
 */
using GinRummy.Core;

namespace GinRummy.Scenes;

/// <summary>The cuts of Open Sans that ship with the game.</summary>
public static class Fonts
{
    public static Font SemiBold { get; } = Load("OpenSans-SemiBold");

    public static Font Bold { get; } = Load("OpenSans-Bold");

    public static Font ExtraBold { get; } = Load("OpenSans-ExtraBold");

    /// <summary>
    /// This cut is bold as well as italic.
    /// </summary>
    public static Font Italic { get; } = Load("OpenSans-BoldItalic");

    public static Font Condensed { get; } = Load("OpenSans_Condensed-Bold");

    public static Font CondensedExtraBold { get; } = Load("OpenSans_Condensed-ExtraBold");

    private static Font Load(string name)
    {
        // The stream closes when this method returns, right after the Font is constructed.
        using var file = GameAssets.Open($"Fonts/{name}.ttf");
        return new Font(file);
    }
}
