namespace GinRummy.Layout;

/// <summary>On a screen narrower than 16:9, shows more of the table at the top, and spreads things out.</summary>
public sealed class CameraAdjuster : ScreenFitter
{
    private const float CameraSize = 4.5f;
    private const float ReferenceRatio = 1.7777778f;
    private const float RefBackgroundRatio = 1.5f;
    private const float RefBackgroundScale = 0.95f;

    private float _lift;
    private Vector2? _backgroundScale;

    /// <summary>All are moved; the first is also resized.</summary>
    public required IReadOnlyList<Camera> GameCameras { get; init; }

    /// <summary>They rise with the middle of the view, and the last one with its top edge.</summary>
    public required IReadOnlyList<Node> ObjectsToMove { get; init; }

    /// <summary>A background in the world that must grow to cover a wide screen.</summary>
    public Node? Background { get; init; }

    public void AdjustCameraSize()
    {
        var ratio = UsableSize.X / Stage.Screen.Size.Y;
        var size = MathF.Max(CameraSize, CameraSize * ReferenceRatio / ratio);
        var lift = size - CameraSize;
        GameCameras[0].OrthographicSize = size;
        foreach (var camera in GameCameras)
            camera.Center = new Vector2(0, lift);

        // Only the change is applied, so every fit is measured from the places that the scene gave them.
        for (var i = 0; i < ObjectsToMove.Count; i++)
            ObjectsToMove[i].Position += new Vector2(0, (lift - _lift) * (i == ObjectsToMove.Count - 1 ? 2 : 1));
        _lift = lift;

        _backgroundScale ??= Background?.Scale;
        Background?.Scale = ratio > RefBackgroundRatio
            ? new Vector2(RefBackgroundScale * Stage.Screen.AspectRatio / RefBackgroundRatio)
            : _backgroundScale ?? Vector2.One;
    }

    protected override void OnCreated() => Fit();

    protected override void Fit() => AdjustCameraSize();
}
