namespace GinRummy.Engine;

/// <summary>Which way up the device is held.</summary>
public enum ScreenOrientation
{
    Unknown,
    Portrait,
    PortraitUpsideDown,
    LandscapeLeft,
    LandscapeRight,
}

/// <summary>The surface that the game is shown on, measured in pixels.</summary>
public sealed class Screen
{
    private readonly Stage _stage;

    internal Screen(Stage stage) => _stage = stage;

    public Vector2 Size { get; private set; } = new(1280, 720);

    /// <summary>The size of the part that no cut-out hides.</summary>
    public Vector2 SafeSize { get; private set; } = new(1280, 720);

    public ScreenOrientation Orientation { get; set; } = ScreenOrientation.LandscapeLeft;

    /// <summary>Whether the game asks the host to keep the display from sleeping.</summary>
    public bool StaysAwake { get; set; }

    /// <summary>Width divided by height.</summary>
    public float AspectRatio => Size.X / Size.Y;

    /// <summary>Tells the behaviours of a new size; an empty one, as of a minimised window, is skipped.</summary>
    public void Resize(Vector2 size, Vector2? safeSize = null)
    {
        if (size.X < 1 || size.Y < 1 || (size, safeSize ?? size) == (Size, SafeSize))
            return;

        (Size, SafeSize) = (size, safeSize ?? size);
        _stage.MakeCurrent();
        _stage.Display.Invalidate();
        _stage.Lifecycle.Tell(static behaviour => behaviour.OnScreenResized());
    }
}
