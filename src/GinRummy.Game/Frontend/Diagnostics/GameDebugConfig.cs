/*
 * Holds one set of log style, text and category settings, which can be put back to defaults or
 * filled with what GameDebug uses at the moment; nothing here writes back to GameDebug.
 */
namespace GinRummy.Frontend;

/// <summary>The settings of <see cref="GameDebug"/>, as an asset holds them.</summary>
public sealed class GameDebugConfig
{
    public GameDebug.LogStyle LogStyle { get; set; }
    public GameDebug.TextFormat TextFormat { get; set; }
    public GameDebug.TextColor TextColor { get; set; }
    public GameDebug.TextSize TextSize { get; set; }
    public IReadOnlyList<GameDebug.LogCategory> VisibleLogTypes { get; set; } = Enum.GetValues<GameDebug.LogCategory>();

    /// <summary>Has no effect in a running game.</summary>
    public void UpdateValues() { }

    /// <summary>
    /// The four enums go back to their zero values, but the categories to the full list, so a reset
    /// leaves each category visible.
    /// </summary>
    public void ResetSettings()
    {
        (LogStyle, TextFormat, TextColor, TextSize) = (default, default, default, default);
        VisibleLogTypes = Enum.GetValues<GameDebug.LogCategory>();
    }

    public void UpdateInspectorValues()
    {
        (LogStyle, TextFormat) = (GameDebug.CurrentStyle, GameDebug.CurrentFormat);
        (TextColor, TextSize) = (GameDebug.CurrentTextColor, GameDebug.CurrentTextSize);
        VisibleLogTypes = GameDebug.VisibleLogCategories;
    }
}
