/*
 * Measures how much of the screen is safe, and narrows camera viewports and canvas anchors to that
 * share. Measure runs on awake, so a camera or canvas that registers later can be adjusted at
 * once. Afterwards OnFrame reacts to a turn of the device and OnScreenResized to a new size, both
 * through AdjustAll. Registrations last until the object is found destroyed after a scene load, or
 * until this behaviour is hidden.
 */
using GinRummy.Core;

namespace GinRummy.Layout;

/// <summary>Keeps registered cameras and canvases clear of a display's cut-out, whichever way it is turned.</summary>
public sealed class SafeAreaSetter : SingletonMono<SafeAreaSetter>
{
    private readonly List<Camera> _safeAreaCameras = [];
    private readonly List<(Node Canvas, Node? Bar)> _canvases = [];
    private ScreenOrientation _lastOrientation;

    /// <summary>The safe share of the screen's height in portrait, and of its width otherwise.</summary>
    private float _safeAreaValue = 1;

    public bool BarsEnabled { get; init; } = true;

    /// <summary>The width in pixels of the unsafe band, in landscape.</summary>
    public float SafeAreaWidth { get; private set; }

    /// <summary>The height in pixels of the unsafe band, in portrait.</summary>
    public float SafeAreaHeight { get; private set; }

    private bool IsCorrectionNeeded => _safeAreaValue < 1;

    public void RegisterCamera(Camera camera)
    {
        // Kept even when no correction is needed now, since a later resize may call for one.
        _safeAreaCameras.Add(camera);
        if (IsCorrectionNeeded)
            AdjustCamera(camera);
    }

    /// <param name="canvasTransform">A node that fills its canvas and holds what must stay in view.</param>
    /// <param name="safeAreaBar">A sibling that covers the unsafe band.</param>
    public void RegisterCanvas(Node canvasTransform, Node? safeAreaBar)
    {
        _canvases.Add((canvasTransform, safeAreaBar));
        if (IsCorrectionNeeded)
            AdjustCanvas((canvasTransform, safeAreaBar));
    }

    protected override void InitOnAwake() => Measure();

    protected override void OnShown() => Stage.SceneLoaded += DropDestroyed;

    protected override void OnHidden()
    {
        // Hiding forgets the registrations too, so cameras and canvases must register again to be
        // adjusted after the next showing.
        Stage.SceneLoaded -= DropDestroyed;
        _safeAreaCameras.Clear();
        _canvases.Clear();
    }

    protected override void OnFrame()
    {
        // Turning the device between the two landscape ways can keep the share but moves the band
        // to the other side, so the orientation is watched apart from the size.
        if (Stage.Screen.Orientation == _lastOrientation)
            return;

        _lastOrientation = Stage.Screen.Orientation;
        if (IsCorrectionNeeded)
            AdjustAll();
    }

    protected override void OnScreenResized()
    {
        var before = _safeAreaValue;
        Measure();
        // IsCorrectionNeeded is not asked here: when the share grows back to 1, the adjustment
        // must still run to restore full viewports and hide the bars.
        if (_safeAreaValue != before)
            AdjustAll();
    }

    private static Box Between(float left, float bottom, float right, float top) =>
        new(new Vector2(left, bottom), new Vector2(right - left, top - bottom));

    private void Measure()
    {
        var screen = Stage.Screen;
        _lastOrientation = screen.Orientation;
        var isPortrait = _lastOrientation is ScreenOrientation.Portrait or ScreenOrientation.PortraitUpsideDown;
        // For a portrait screen of 1080 by 2400 with a safe size of 1080 by 2280, the share is
        // 0.95 and the band 120 pixels high, with SafeAreaWidth at 0.
        var (share, band) = (screen.SafeSize / screen.Size, screen.Size - screen.SafeSize);
        (_safeAreaValue, SafeAreaWidth, SafeAreaHeight) = isPortrait ? (share.Y, 0f, band.Y) : (share.X, band.X, 0f);
    }

    private void DropDestroyed()
    {
        _safeAreaCameras.RemoveAll(camera => camera.IsDestroyed);
        _canvases.RemoveAll(entry => entry.Canvas.IsDestroyed);
    }

    private void AdjustAll()
    {
        _safeAreaCameras.ForEach(AdjustCamera);
        _canvases.ForEach(AdjustCanvas);
    }

    private void AdjustCamera(Camera camera)
    {
        var v = _safeAreaValue;
        // Box takes a corner and a size. With v = 0.9, LandscapeLeft spans 0.1 to 1.1 across and
        // LandscapeRight -0.1 to 0.9. An orientation not listed keeps the viewport as it is.
        camera.Viewport = _lastOrientation switch
        {
            ScreenOrientation.Portrait => new Box(Vector2.Zero, new Vector2(1, v)),
            ScreenOrientation.PortraitUpsideDown => new Box(new Vector2(0, 1 - v), Vector2.One),
            ScreenOrientation.LandscapeLeft => new Box(new Vector2(1 - v, 0), Vector2.One),
            ScreenOrientation.LandscapeRight => new Box(new Vector2(v - 1, 0), Vector2.One),
            _ => camera.Viewport,
        };
    }

    private void AdjustCanvas((Node Canvas, Node? Bar) entry)
    {
        // The two boxes share an edge and together fill the parent: with v = 0.9 in
        // LandscapeRight, the safe part runs from 0 to 0.9 and the band from 0.9 to 1.
        var v = _safeAreaValue;
        (Box Safe, Box Band)? fit = _lastOrientation switch
        {
            ScreenOrientation.Portrait => (Between(0, 0, 1, v), Between(0, v, 1, 1)),
            ScreenOrientation.PortraitUpsideDown => (Between(0, 1 - v, 1, 1), Between(0, 0, 1, 1 - v)),
            ScreenOrientation.LandscapeLeft => (Between(1 - v, 0, 1, 1), Between(0, 0, 1 - v, 1)),
            ScreenOrientation.LandscapeRight => (Between(0, 0, v, 1), Between(v, 0, 1, 1)),
            _ => null,
        };
        if (fit is not var (safe, band))
            return;

        (entry.Canvas.AnchorMin, entry.Canvas.AnchorMax) = (safe.Min, safe.Max);
        if (BarsEnabled && entry.Bar is { } bar)
            (bar.AnchorMin, bar.AnchorMax, bar.Shown) = (band.Min, band.Max, IsCorrectionNeeded);
    }
}
