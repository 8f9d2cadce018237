namespace GinRummy.Engine;

/// <summary>A control for typing one line of plain text, with a caret, a selection and the clipboard.</summary>
public sealed class TextField : Control
{
    private const float Margin = 18;
    private const float CaretWidth = 2;
    private const double BlinkSeconds = 0.53;
    private const double DoubleClickSeconds = 0.4;

    /// <summary>In letter sizes.</summary>
    private const float CaretHeight = 1.2f;

    private readonly TextEditor _editor;
    private readonly TextStyle _style;
    private readonly Node _window = new() { ClipsChildren = true };
    private readonly Node _line = new Node().Pinned(Anchor.Left);
    private readonly Text _text;
    private readonly Block _caret;
    private readonly Block _selection;
    private double _touchedAt;
    private (double Time, int Caret)? _lastPress;
    private bool _isDoubleClick;
    private string _valueBeforeEditing = "";

    public TextField(TextStyle style, SKColor selectionColor, int maxLength)
    {
        _editor = new TextEditor(maxLength);
        _style = style with { Wraps = false, Sprites = null };
        _text = new Text(_style) { Hug = Hug.Both }.Pinned(Anchor.Left);
        _caret = new Block(style.Color).Hidden();
        _selection = new Block(selectionColor).Pinned(Anchor.Left);
        Add(_window.Stretched(Margin).With(_line.With(_selection, _text, _caret)));
        Add(new Hooks { Shown = Refresh, EveryFrame = Blink, Hidden = LetGo });
    }

    /// <summary>Raised when the field loses the keyboard: by Enter, Escape, a click elsewhere or hiding.</summary>
    /// <remarks>After Escape the field holds again what it held before the editing began.</remarks>
    public event Action? EditingEnded;

    /// <summary>Raised by Enter, after <see cref="EditingEnded"/>.</summary>
    public event Action? Submitted;

    public string Value
    {
        get => _editor.Value;
        set
        {
            _editor.Reset(value);
            _valueBeforeEditing = value;
            Refresh();
        }
    }

    /// <summary>A node that is shown only while the field is empty.</summary>
    public Node? Placeholder { get; init; }

    public bool IsFocused { get; private set; }

    /// <summary>True if the text differs from what it was when the field took the keyboard.</summary>
    public bool IsEdited => Value != _valueBeforeEditing;

    /// <summary>False if Escape would have nothing to cancel, so that it goes on to the screen that holds the field.</summary>
    internal bool TakesEscape => Value.Length > 0 || IsEdited;

    public override CursorShape Cursor => CursorShape.Text;

    internal override bool TakesDrags => true;

    /// <summary>Gives this field the keyboard.</summary>
    public void Focus() => Stage.Current.Input.Focus = this;

    internal void OnFocusChanged(bool isFocused)
    {
        IsFocused = isFocused;
        _valueBeforeEditing = Value;
        _editor.MoveCaret(isFocused ? Value.Length : 0, selecting: false);
        Refresh();
        if (!isFocused)
            Stage.Guard(EditingEnded);
    }

    internal void OnText(string text)
    {
        _editor.Insert(text);
        Refresh();
    }

    internal void OnKey(Key key, KeyModifiers modifiers)
    {
        // Escape cancels the edit, as it cancels everything else.
        if (key is Key.Escape)
            _editor.Reset(_valueBeforeEditing);
        else
            _editor.Press(key, modifiers);
        Refresh();
        if (key is Key.Enter or Key.Escape)
            LetGo();
        if (key is Key.Enter)
            Submitted?.Invoke();
    }

    internal override void OnPress(Vector2 point)
    {
        Focus();
        PlaceCaret(point, selecting: false);
        var now = Stage.Current.Time;
        _isDoubleClick = _lastPress is var (time, caret) && now - time < DoubleClickSeconds && caret == _editor.Caret;
        _lastPress = (now, _editor.Caret);
        if (_isDoubleClick)
            OnKey(Key.A, KeyModifiers.Command);
    }

    internal override void OnDrag(Vector2 point)
    {
        if (!_isDoubleClick)
            PlaceCaret(point, selecting: true);
    }

    protected override void OnResized() => Refresh();

    private void PlaceCaret(Vector2 point, bool selecting)
    {
        var x = point.X - Bounds.Min.X - Margin - _line.Position.X;
        var nearest = _editor.CaretPlaces.MinBy(index => MathF.Abs(WidthUpTo(index) - x));
        if (selecting && nearest == _editor.Caret)
            return;

        _editor.MoveCaret(nearest, selecting);
        Refresh();
    }

    private void LetGo()
    {
        if (IsFocused)
            Stage.Current.Input.Focus = null;
    }

    private float WidthUpTo(int index) => _text.Style.Font.Measure(Value[..index]) * _text.Style.Size;

    private void Refresh()
    {
        // The letters shrink as far as they may to show the whole text and the caret after it, at rest as in
        // editing, so that taking the keyboard moves nothing. Longer still, the text is cut short at rest and
        // slides in editing.
        var room = MathF.Max(0, _window.Extent.X - CaretWidth);
        var size = new TextLayout(Value, _style, new Vector2(room, float.PositiveInfinity)).FontSize;
        _text.Style = _style with { Size = size, MinSize = size };
        _text.MaxSize = new Vector2(IsFocused ? float.PositiveInfinity : _window.Extent.X, float.PositiveInfinity);
        _text.Value = Value;
        Placeholder?.Shown = Value.Length == 0;
        var (caret, anchor) = (WidthUpTo(_editor.Caret), WidthUpTo(_editor.SelectionAnchor));
        _caret.At(caret + CaretWidth / 2, 0).Sized(CaretWidth, size * CaretHeight);
        _selection.At(MathF.Min(caret, anchor), 0).Sized(MathF.Abs(caret - anchor), _caret.Size.Y);

        // The line slides just far enough to keep the caret in the window.
        var slide = Math.Clamp(-_line.Position.X, caret - room, caret);
        _line.At(-Math.Clamp(slide, 0, MathF.Max(0, WidthUpTo(Value.Length) - room)), 0);
        _touchedAt = IsVisible ? Stage.Current.Time : 0;
    }

    private void Blink() =>
        _caret.Shown = IsFocused && (int)((Stage.Current.Time - _touchedAt) / BlinkSeconds) % 2 == 0;
}
