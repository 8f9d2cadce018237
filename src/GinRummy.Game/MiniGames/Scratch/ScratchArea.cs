namespace GinRummy.MiniGames;

/// <summary>Turns the pointer's strokes into worn foil, and measures the progress by 25 unseen tiles.</summary>
/// <remarks>A tile goes as soon as a stroke bites into it, so each one left is a plain patch of foil.</remarks>
public sealed class ScratchArea : Behaviour
{
    private const int TilesPerSide = 5;
    private const int TotalGridCount = TilesPerSide * TilesPerSide;
    private const float Bite = 0.8f * ScratchFoil.StrokeRadius;
    private const float TouchThreshold = 2.4f;
    private const float DissolveTime = 0.3f;

    private readonly List<Box> _tiles = [];
    private Vector2? _lastTouchPos;

    /// <summary>Raised with the point of the foil that a stroke has reached.</summary>
    public event Action<Vector2>? Rubbed;

    /// <summary>Raised when a card's first tile goes.</summary>
    public event Action? Started;

    /// <summary>Raised when its last tile goes.</summary>
    public event Action? Cleared;

    public required ScratchFoil Foil { get; init; }

    public bool CanPlayScratch
    {
        get;
        set
        {
            (field, _lastTouchPos) = (value, null);
            Foil.Cursor = value ? CursorShape.Hand : CursorShape.Arrow;
        }
    }

    /// <summary>Covers the card with new foil.</summary>
    public void Cover()
    {
        Foil.StopTweens();
        Foil.Restore();
        Foil.Alpha = 1;

        var size = Foil.Extent / TilesPerSide;
        _tiles.Clear();
        for (var i = 0; i < TotalGridCount; i++)
            _tiles.Add(new Box(Foil.Bounds.Min + size * new Vector2(i % TilesPerSide, i / TilesPerSide), size));
    }

    protected override void OnFrame() => CheckMovement();

    private void CheckMovement()
    {
        if (CanPlayScratch && Stage.Input.PointerHeld && Foil.IsReachable)
            OnTouch(Foil.ScreenToLocal(Stage.Input.PointerPosition));
        else
            _lastTouchPos = null;
    }

    private static bool Bites(Vector2 point, Box box) =>
        Vector2.Distance(point, Vector2.Clamp(point, box.Min, box.Max)) < Bite;

    private void OnTouch(Vector2 point)
    {
        if (_lastTouchPos is { } last && !IsTouchThresholdPassed(point - last))
            return;

        var from = _lastTouchPos ?? point;
        _lastTouchPos = point;
        var tilesBefore = _tiles.Count;
        if (!Sweep(from, point))
            return;

        Foil.Rub(from, point);
        Rubbed?.Invoke(Vector2.Clamp(point, Foil.Bounds.Min, Foil.Bounds.Max));
        if (tilesBefore == TotalGridCount && _tiles.Count < TotalGridCount)
            Started?.Invoke();
        if (_tiles.Count == 0)
            Finish();
    }

    private static bool IsTouchThresholdPassed(Vector2 move) =>
        Vector2.GreaterThanAny(Vector2.Abs(move), new(TouchThreshold));

    /// <summary>Takes away the tiles along a stroke, however fast, and says whether it met the foil.</summary>
    private bool Sweep(Vector2 from, Vector2 to)
    {
        var steps = 1 + (int)(Vector2.Distance(from, to) / TouchThreshold);
        var metFoil = false;
        for (var step = 0; step <= steps; step++)
        {
            var point = Vector2.Lerp(from, to, step / (float)steps);
            metFoil |= Bites(point, Foil.Bounds);
            for (var i = _tiles.Count - 1; i >= 0; i--)
            {
                if (Bites(point, _tiles[i]))
                    _tiles.RemoveAt(i);
            }
        }

        return metFoil;
    }

    private void Finish()
    {
        CanPlayScratch = false;
        Foil.FadeTo(0, DissolveTime);
        Cleared?.Invoke();
    }
}
