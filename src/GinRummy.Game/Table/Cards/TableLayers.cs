namespace GinRummy.Table;

/// <summary>The collider layers of the table.</summary>
public static class TableLayers
{
    public const string Cards = "Card";

    /// <summary>Where a released card counts as discarded.</summary>
    public const string DropZone = "Table_Collider";

    /// <summary>Where a card released at the wrong time brings up a warning.</summary>
    public const string Warning = "Game_Warning";
}
