namespace GinRummy.Engine;

/// <summary>A rectangle of one colour, such as the shade behind a dialog or a caret.</summary>
public class Block(SKColor color) : Node
{
    public SKColor Color { get; set => Change(ref field, value); } = color;

    internal override bool IsOpaque => Color.Alpha == byte.MaxValue;
}
