namespace GinRummy.Table;

/// <summary>The colour of a suit.</summary>
public enum CardColor
{
    Black,
    Red,
}
