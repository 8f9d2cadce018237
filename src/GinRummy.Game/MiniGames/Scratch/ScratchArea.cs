namespace GinRummy.MiniGames;

/// <summary>Turns the pointer's strokes into worn foil, and measures the progress by 25 unseen tiles.</summary>
/// <remarks>
/// A tile goes once nearly all of it has been rubbed bare, so that no bare-looking spot still counts as covered;
/// and the card is done only when, besides, every amount can be read.
/// </remarks>
public sealed class ScratchArea : Behaviour
{
    private const int TilesPerSide = 5;
    private const int TotalGridCount = TilesPerSide * TilesPerSide;
    private const float Bite = 0.8f * ScratchFoil.StrokeRadius;
    private const float TouchThreshold = 2.4f;
    private const float DissolveTime = 0.3f;

    /// <summary>What is left of a tile at this share is a few specks, which nobody would go looking for.</summary>
    private const float ClearTile = 0.85f;

    /// <summary>An amount this bare reads at a glance.</summary>
    private const float ReadableAmount = 0.9f;

    /// <summary>How far beyond a stroke foil counts as gone: hairlines between two strokes hide nothing.</summary>
    private const float Leeway = 4;

    private readonly List<FoilPatch> _tiles = [];
    private List<FoilPatch>? _amounts;
    private Vector2? _lastTouchPos;

    /// <summary>Raised with the point of the foil that a stroke has reached.</summary>
    public event Action<Vector2>? Rubbed;

    /// <summary>Raised when a card's first stroke wears its foil.</summary>
    public event Action? Started;

    /// <summary>Raised when its last tile goes.</summary>
    public event Action? Cleared;

    public required ScratchFoil Foil { get; init; }

    /// <summary>The amounts under the foil; each must be bared before the card pays.</summary>
    public required IReadOnlyList<Text> Amounts { get; init; }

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
        {
            var corner = Foil.Bounds.Min + size * new Vector2(i % TilesPerSide, i / TilesPerSide);
            _tiles.Add(new FoilPatch(new Box(corner, size)));
        }

        _amounts = null;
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
        if (!MeetsFoil(from, point))
            return;

        var isFirst = _amounts is null;
        _amounts ??= [.. Amounts.Select(AmountPatch)];
        Foil.Rub(from, point);
        foreach (var patch in _tiles.Concat(_amounts))
            patch.Wear(from, point, ScratchFoil.StrokeRadius + Leeway);
        _tiles.RemoveAll(tile => tile.Bare >= ClearTile);

        Rubbed?.Invoke(Vector2.Clamp(point, Foil.Bounds.Min, Foil.Bounds.Max));
        if (isFirst)
            Started?.Invoke();
        if (_tiles.Count == 0 && _amounts.All(amount => amount.Bare >= ReadableAmount))
            Finish();
    }

    private static bool IsTouchThresholdPassed(Vector2 move) =>
        Vector2.GreaterThanAny(Vector2.Abs(move), new(TouchThreshold));

    /// <summary>Whether a stroke, however fast, comes near enough to the foil to wear it.</summary>
    private bool MeetsFoil(Vector2 from, Vector2 to)
    {
        var steps = 1 + (int)(Vector2.Distance(from, to) / TouchThreshold);
        for (var step = 0; step <= steps; step++)
        {
            if (Bites(Vector2.Lerp(from, to, step / (float)steps), Foil.Bounds))
                return true;
        }

        return false;
    }

    /// <summary>The foil over the inked part of an amount, taken where the amount lies on the card now.</summary>
    /// <remarks>It is measured at the first stroke, when the card is surely at its full size.</remarks>
    private FoilPatch AmountPatch(Text amount)
    {
        var ink = Vector2.Min(amount.Layout.Size, amount.Extent) / 2;
        var (one, other) = (OnFoil(amount.Bounds.Center - ink), OnFoil(amount.Bounds.Center + ink));
        return new FoilPatch(new Box(Vector2.Min(one, other), Vector2.Abs(other - one)));

        Vector2 OnFoil(Vector2 point) => Foil.ScreenToLocal(Vector2.Transform(point, amount.LocalToScreen));
    }

    private void Finish()
    {
        CanPlayScratch = false;
        Foil.FadeTo(0, DissolveTime);
        Cleared?.Invoke();
    }
}
