namespace GinRummy.Engine;

/// <summary>
/// The pointer, mouse or finger, and the keyboard. The host queues what happens; each frame takes at most one press
/// or release from the queue, so that a click or a flick made within a single frame is not lost.
/// </summary>
public sealed class Input
{
    private readonly Stage _stage;
    private readonly PointerRouter _router;
    private readonly Queue<InputEvent> _queue = [];
    private Key? _key;

    internal Input(Stage stage) => (_stage, _router) = (stage, new PointerRouter(stage.Display));

    private enum Kind
    {
        Move,
        Press,
        Release,
        Loss,
        Wheel,
        Key,
        Text,
    }

    /// <summary>In pixels from the screen's top left; off the screen until the pointer has been seen.</summary>
    public Vector2 PointerPosition { get; private set; } = new(-1);

    /// <summary>True in the frame in which the pointer went down.</summary>
    public bool PointerPressed { get; private set; }

    /// <summary>True from that frame up to, but not in, the one in which it is released or lost.</summary>
    public bool PointerHeld { get; private set; }

    public bool PointerReleased { get; private set; }

    /// <summary>True in the frame in which a press ended with no release, as when the window lost focus.</summary>
    public bool PointerLost { get; private set; }

    public CursorShape Cursor => _router.Cursor;

    /// <summary>True while queued events are still waiting for their frames.</summary>
    public bool HasBacklog => _queue.Count > 0;

    /// <summary>The field that has the keyboard.</summary>
    public TextField? Focus
    {
        get;
        internal set
        {
            if (field == value)
                return;

            (var previous, field) = (field, value);
            previous?.OnFocusChanged(false);
            value?.OnFocusChanged(true);
        }
    }

    /// <summary>True if the key went down in this frame and no text field had the keyboard.</summary>
    public bool WasPressed(Key key) => _key == key;

    /// <summary>As <see cref="WasPressed"/>, but only for the first to ask: one Escape closes one layer.</summary>
    public bool Take(Key key)
    {
        var wasPressed = WasPressed(key);
        if (wasPressed)
            _key = null;
        return wasPressed;
    }

    public void MovePointer(Vector2 pixel) => _queue.Enqueue(new InputEvent(Kind.Move, pixel));

    public void PressPointer(Vector2 pixel)
    {
        MovePointer(pixel);
        _queue.Enqueue(new InputEvent(Kind.Press));
    }

    public void ReleasePointer(Vector2 pixel)
    {
        MovePointer(pixel);
        _queue.Enqueue(new InputEvent(Kind.Release));
    }

    public void LosePointer() => _queue.Enqueue(new InputEvent(Kind.Loss));

    /// <param name="notches">Positive away from the user.</param>
    public void TurnWheel(float notches) => _queue.Enqueue(new InputEvent(Kind.Wheel, new Vector2(0, notches)));

    public void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        _queue.Enqueue(new InputEvent(Kind.Key, Key: key, Modifiers: modifiers));

    public void Type(string text) => _queue.Enqueue(new InputEvent(Kind.Text, Text: text));

    internal void Advance()
    {
        (PointerPressed, PointerReleased, PointerLost, _key) = (false, false, false, null);
        Stage.Guard(this, static input => input.TakeEvents());
    }

    private void TakeEvents()
    {
        var start = PointerPosition;
        while (!PointerPressed && !PointerReleased && !PointerLost && _key is null && _queue.TryPeek(out var next))
        {
            // What is dragged gets a frame to follow the pointer before it is let go.
            if (next.Kind == Kind.Release && PointerHeld && PointerPosition != start)
                break;

            // A press while one is held means that a release was missed; that press ends first.
            Handle(next.Kind == Kind.Press && PointerHeld ? new InputEvent(Kind.Loss) : _queue.Dequeue());
        }

        _router.Follow(PointerPosition);
    }

    private void Handle(InputEvent happening)
    {
        switch (happening.Kind)
        {
            case Kind.Move:
                PointerPosition = happening.Vector;
                break;
            // Dropped whole, its release with it, so that neither a control nor a collider beneath takes it.
            case Kind.Press when _router.HoldsBack(PointerPosition):
                break;
            case Kind.Press:
                PointerPressed = PointerHeld = true;
                if (_stage.Display.NodeAt(PointerPosition) != Focus)
                    Focus = null;
                _router.Press(PointerPosition);
                break;
            case Kind.Release or Kind.Loss when PointerHeld:
                PointerHeld = false;
                (PointerReleased, PointerLost) = (happening.Kind == Kind.Release, happening.Kind == Kind.Loss);
                _router.Release(PointerPosition, PointerLost);
                break;
            case Kind.Loss:
                _router.LoseSight();
                break;
            case Kind.Wheel:
                _router.TurnWheel(PointerPosition, happening.Vector.Y);
                break;
            case Kind.Key when Focus is not null && (happening.Key != Key.Escape || Focus.TakesEscape):
                _router.NoteAction();
                Focus.OnKey(happening.Key, happening.Modifiers);
                break;
            case Kind.Key:
                _router.NoteAction();
                (Focus, _key) = (null, happening.Key);
                break;
            case Kind.Text:
                Focus?.OnText(happening.Text);
                break;
        }
    }

    private readonly record struct InputEvent(
        Kind Kind, Vector2 Vector = default, Key Key = default, KeyModifiers Modifiers = default, string Text = "");
}
