using GinRummy.Core;
using GinRummy.Table;

namespace GinRummy.Scenes;

/// <summary>Builds the two end-of-round animations into the table.</summary>
internal static class TableEnding
{
    /// <summary>Points and captions lie above every card.</summary>
    public const int PointsOrder = 3000;

    /// <summary>The opponent's panel, once the round has ended: above every card, beneath the points that reach it.</summary>
    public const int PanelOrder = PointsOrder - 1;

    public static EndScreenController Build(TableView table, CanvasController hud)
    {
        var pieces = new TablePieces
        {
            BackgroundMask = table.Overlay.Add(new Node { BlocksInput = true, SortingOrder = -1 }.Stretched().Hidden()),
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

    /// <summary>Marks the total on a side's panel, where the round's points land.</summary>
    public static Node ScorePoint(TableView table, KnockerInfo side) => side == KnockerInfo.Player
        ? table.NearSide.Add(new Node().At(TableLayout.PlayerSeat + new Vector2(0, -0.2f)))
        : table.FarSide.Add(new Node().At(TableLayout.BotSeat + new Vector2(0.35f, 0)));
}
