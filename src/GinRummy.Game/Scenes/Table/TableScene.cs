namespace GinRummy.Scenes;

/// <summary>Builds the table scene.</summary>
public static class TableScene
{
    public static Node Build() => new("Table");
}
