namespace GinRummy.Scenes;

/// <summary>Where things lie on the table, in world units, and in what order they are drawn.</summary>
internal static class TableLayout
{
    /// <summary>The zoom under which a widget made for a canvas has its usual size in the world.</summary>
    public const float WidgetZoom = 1 / 80f;

    /// <summary>The sorting order of what is printed on the felt, beneath the piles.</summary>
    public const int FeltOrder = -100;

    /// <summary>The sorting order of the oval around the piles, which is printed beneath everything else on the felt.</summary>
    public const int PrintOrder = FeltOrder - 1;

    /// <summary>Panels and buttons lie above the piles, but beneath any card that the player holds.</summary>
    public const int WidgetOrder = 400;

    /// <summary>Notices lie above the hand.</summary>
    public const int NoticeOrder = 1000;

    public static Vector2 Fan => new(0, -2.55f);

    public static Vector2 Stock => new(-2.5f, 0.75f);

    public static Vector2 Pile => new(2.5f, 0.75f);

    public static Vector2 BotSeat => new(0, 3.7f);

    public static Vector2 BotHand => new(0, 3.2f);

    public static Vector2 PlayerSeat => new(-6.6f, -0.5f);

    /// <summary>The line between the piles and the hand that tells the player what to do.</summary>
    public static Vector2 Prompt => new(0, -0.93f);

    /// <summary>Puts a widget that is measured in canvas units into the world.</summary>
    public static T InWorld<T>(this T widget, Vector2 position, int order = WidgetOrder) where T : Node
    {
        widget.SortingOrder = order;
        return widget.Zoomed(WidgetZoom).At(position);
    }
}
