using GinRummy.Table;

namespace GinRummy.Scenes;

/// <summary>Builds the two end-of-round animations into the table.</summary>
public static class TableEnding
{
    /// <summary>Points and captions lie above every card.</summary>
    public const int PointsOrder = 3000;

    private static readonly SKColor Mask = SKColors.Black.WithAlpha(0x24);

    /// <summary>The totals on the two panels, where the round's points land.</summary>
    public static Vector2 PlayerScore => TableLayout.PlayerSeat + new Vector2(0, -0.2f);

    /// <inheritdoc cref="PlayerScore"/>
    public static Vector2 BotScore => TableLayout.BotSeat + new Vector2(1, 0);

    public static EndScreenController Build(TableView table, CanvasController hud)
    {
        var pieces = new TablePieces
        {
            BackgroundMask = table.Background.Add(new Block(Mask).Stretched().Hidden().FadingIn()),
            CardShadowBackground = table.Background.Add(new Block(SKColors.Black) { Alpha = 0 }.Stretched().Hidden()),
            DiscardPileObject = table.Pile,
            DeckObject = table.Stock,
            PlayerPanel = hud.PlayerPanel,
            BotPanel = hud.BotPanel,
        };
        return new EndScreenController
        {
            GameEndAnimationNew = Showdown.Build(table, pieces),
            GameEndAnimationOld = ClassicShowdown.Build(table, pieces, hud.AnimationSkipButton),
        };
    }
}
