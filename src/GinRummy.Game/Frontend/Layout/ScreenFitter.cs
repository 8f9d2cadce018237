namespace GinRummy.Layout;

/// <summary>A behaviour that fits something to the screen when it starts, and again after every resize.</summary>
public abstract class ScreenFitter : Behaviour
{
    /// <summary>The screen's size in pixels, less the band that a cut-out takes.</summary>
    protected static Vector2 UsableSize => Stage.Screen.Size
        - (SafeAreaSetter.InstOrNull is { } safe ? new Vector2(safe.SafeAreaWidth, safe.SafeAreaHeight) : Vector2.Zero);

    protected override void OnFirstFrame() => Fit();

    protected override void OnScreenResized() => Fit();

    protected abstract void Fit();
}
