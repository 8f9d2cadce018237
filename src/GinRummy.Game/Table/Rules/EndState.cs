namespace GinRummy.Table;

/// <summary>How a hand may end the round, if at all.</summary>
public enum EndState
{
    Gin,
    Knock,
    None,
}
