namespace GinRummy.Engine;

/// <summary>Hands the pointer to the topmost control under it, and a press to the control it began on.</summary>
internal sealed class PointerRouter(DisplayList display)
{
    /// <summary>How far a press moves, as a share of the screen's height, before it counts as a drag.</summary>
    private const float DragThreshold = 0.014f;

    /// <summary>
    /// Seconds for which a press reaches nothing once an overlay went from under a pointer that has hardly moved since,
    /// counted again each time something else comes under it: the press was aimed at what went, as at the cross of an
    /// advert, and a player needs that long to see what came in its place and mean it. An overlay that the player
    /// closed counts only if it <see cref="Node.Interrupts"/>, since a quick second press on an ordinary screen, as
    /// on Back twice, is meant for what comes next.
    /// </summary>
    private const double HeldBackTime = 0.6;

    /// <summary>
    /// Seconds after the overlay went beyond which nothing is held back any longer, however the screen goes on
    /// changing under a pointer left where it was.
    /// </summary>
    private const double LongestHoldBack = 5;

    /// <summary>Seconds after the player's press, release or key within which what goes away went at their word.</summary>
    private const double OwnDoingTime = 0.5;

    private Node? _under;
    private bool _underInterrupts;
    private Control? _hovered;
    private Control? _pressed;
    private Vector2 _pressedAt;
    private (Vector2 Pixel, long Version) _lookedAt = (Vector2.Zero, -1);
    private HeldBack? _heldBack;
    private double _actedAt = double.NegativeInfinity;

    public CursorShape Cursor => (_pressed ?? _hovered ?? _under)?.Cursor ?? CursorShape.Arrow;

    public void Follow(Vector2 pixel)
    {
        if (_pressed is { IsVisible: false })
            Release(pixel, isLost: true);

        Hover(pixel);
        if (_pressed is { TakesDrags: false }
            && Vector2.Distance(pixel, _pressedAt) > DragThreshold * Stage.Current.Screen.Size.Y)
        {
            HandOverDrag(_pressed);
        }

        _pressed?.OnDrag(_pressed.ScreenToLocal(pixel));
    }

    /// <summary>True if a press here now is to be dropped, since what it was aimed at has just gone.</summary>
    public bool HoldsBack(Vector2 pixel)
    {
        Hover(pixel);
        return _heldBack is { } held && Stage.Current.Time - held.Since < HeldBackTime;
    }

    /// <summary>Forgets what went from under the pointer while the window had it, as the window has it no more.</summary>
    public void LoseSight() => _heldBack = null;

    /// <summary>Notes that the player did something, after which the screen may well change of itself.</summary>
    public void NoteAction() => _actedAt = Stage.Current.Time;

    public void Press(Vector2 pixel)
    {
        NoteAction();
        Hover(pixel);
        Begin(_hovered, pixel);
    }

    public void Release(Vector2 pixel, bool isLost)
    {
        NoteAction();
        Hover(pixel);
        (var pressed, _pressed) = (_pressed, null);
        pressed?.OnRelease(isClick: !isLost && pressed == _hovered);
    }

    public void TurnWheel(Vector2 pixel, float notches)
    {
        Hover(pixel);
        var control = _hovered;
        while (control is not null && !control.OnWheel(notches))
            control = control.Parent?.Closest<Control>();
    }

    private void Begin(Control? control, Vector2 pixel)
    {
        (_pressed, _pressedAt) = (control, pixel);
        control?.OnPress(control.ScreenToLocal(pixel));
    }

    private void Hover(Vector2 pixel)
    {
        if (_lookedAt == (pixel, display.Version))
            return;

        var (lastLook, wasUnder, wasInterruption, time) = (_lookedAt, _under, _underInterrupts, Stage.Current.Time);
        _lookedAt = (pixel, display.Version);
        _under = display.NodeAt(pixel, static node => node is Collider { Cursor: not CursorShape.Arrow });
        _underInterrupts = IsWithinInterruption(_under);
        if (_heldBack is { } held && (!IsNudge(held.Pixel, pixel) || time - held.WentAt > LongestHoldBack))
            _heldBack = null;

        var wentFromUnder = IsNudge(lastLook.Pixel, pixel) && wasUnder is { IsVisible: false };

        // An interruption holds presses back however it went, and whatever comes in its place, a new scene as well.
        if (wentFromUnder && wasInterruption)
            _heldBack = new HeldBack(pixel, WentAt: time, Since: time);

        // What the still pointer meets now lay beneath what went, unless it has only just come, as a new scene does.
        else if (wentFromUnder && _under is { } revealed && revealed.VisibleSince < lastLook.Version
            && time - _actedAt > OwnDoingTime)
        {
            _heldBack = new HeldBack(pixel, WentAt: time, Since: time);
        }

        // However late the next screen comes, what the pointer now meets must be seen before a press is meant for it.
        else if (_heldBack is { } stillHeld && _under != wasUnder)
            _heldBack = stillHeld with { Since = time };

        var control = _under is { BlocksInput: true } ? _under.Closest<Control>() : null;
        if (control == _hovered)
            return;

        _hovered?.OnHover(false);
        _hovered = control;
        control?.OnHover(true);
    }

    private static bool IsWithinInterruption(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Interrupts)
                return true;
        }

        return false;
    }

    /// <summary>True if a pointer that went from one pixel to the other has hardly moved, as a resting hand does.</summary>
    private static bool IsNudge(Vector2 from, Vector2 to) =>
        Vector2.Distance(from, to) <= DragThreshold * Stage.Current.Screen.Size.Y;

    /// <summary>Lets a list scroll when the drag began on one of its buttons.</summary>
    private void HandOverDrag(Control pressed)
    {
        var taker = pressed;
        while (taker is { TakesDrags: false })
            taker = taker.Parent?.Closest<Control>();
        if (taker is null)
            return;

        pressed.OnRelease(isClick: false);
        Begin(taker, _pressedAt);
    }

    /// <param name="Pixel">Where the pointer was when the overlay went.</param>
    /// <param name="WentAt">When it went.</param>
    /// <param name="Since">When what the pointer meets last changed.</param>
    private readonly record struct HeldBack(Vector2 Pixel, double WentAt, double Since);
}
