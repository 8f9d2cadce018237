namespace GinRummy.Engine;

/// <summary>The directions in which a text's rectangle follows its content.</summary>
[Flags]
public enum Hug
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = Width | Height,
}

/// <summary>A node that shows a text in its rectangle, wrapped and shrunk to fit as its style allows.</summary>
public class Text(TextStyle style, string value = "") : SpriteNode
{
    private TextSprite _sprite = new(value, style);

    public string Value
    {
        get => _sprite.Value;
        set => Restate(value, Style);
    }

    public TextStyle Style
    {
        get => _sprite.Style;
        set => Restate(Value, value);
    }

    /// <summary>Makes <see cref="Node.Size"/> follow the text, as in a row or a column.</summary>
    public Hug Hug
    {
        get;
        set
        {
            field = value;
            OnResized();
        }
    }

    /// <summary>The size beyond which a hugged text shrinks in place of growing.</summary>
    public Vector2 MaxSize
    {
        get;
        set
        {
            field = value;
            OnResized();
        }
    } = new(float.PositiveInfinity);

    /// <summary>The text as it is set in the rectangle: its final size, and whether it had to be cut.</summary>
    public TextLayout Layout => new(Value, Style, Extent);

    internal override Sprite? Subject => Value.Length > 0 ? _sprite : null;

    protected override void OnResized()
    {
        if (Hug == Hug.None)
            return;

        var (width, height) = (Hug.HasFlag(Hug.Width), Hug.HasFlag(Hug.Height));
        var room = new Vector2(width ? MaxSize.X : Size.X, height ? MaxSize.Y : Size.Y);
        var content = new TextLayout(Value, Style, room).Size;
        Size = new Vector2(width ? content.X : Size.X, height ? content.Y : Size.Y);
    }

    private void Restate(string value, TextStyle style)
    {
        if (value == Value && style == Style)
            return;

        _sprite = new TextSprite(value, style);
        Invalidate();
        OnResized();
    }
}
