/*
 * Assembles the nodes that GameEndAnimationNew works with at a round's end, and wires them into
 * it. Build puts a stage in the middle of the table; its local functions capture that stage and
 * add chips, the tie banner and the flourishes to it at world positions. The markers for the card
 * rows and the deadwood panels go on the two halves of the table instead. The initialiser runs
 * before the animation is added, so its pieces are in place by the time it joins the stage.
 */
using GinRummy.Core;
using GinRummy.Table;
using static GinRummy.Core.LocalizationManager;

namespace GinRummy.Scenes;

/// <summary>Builds what <see cref="GameEndAnimationNew"/> shows.</summary>
internal static class Showdown
{
    private const float SideChip = 116;
    private const float TotalChip = 132;
    /// <summary>
    /// Puts the player's chip at x = -2.3 and the bot's at 2.3. The bonus chip takes the bot's spot
    /// too, so those two need different moments.
    /// </summary>
    private const float ChipSpread = 2.3f;

    /// <summary>A row is measured from its first card's middle, and so needs a push to look centred.</summary>
    private const float RowX = 0.3f;

    /// <summary>
    /// Chips shift X on a copy made by "with", so they share one height with the tie banner and the
    /// bonus flourishes.
    /// </summary>
    private static readonly Vector2 BetweenRows = new(0, -0.25f);

    /// <summary>High enough for the line beneath the gin or the knock to clear the player's hand.</summary>
    private static readonly Vector2 AboveHand = new(0, 1);

    private static readonly SKColor DeadwoodRed = 0xFFE2483F;

    public static GameEndAnimationNew Build(TableView table, TablePieces pieces)
    {
        var stage = table.Middle.Add(new Node(nameof(Showdown)));
        return stage.Add(new GameEndAnimationNew
        {
            Table = pieces,
            Player = Side(KnockerInfo.Player, table.PlayerHand, rowY: -2.8f, -ChipSpread),
            Bot = Side(KnockerInfo.Bot, table.BotHand, rowY: 1.85f, ChipSpread),
            TotalDeadwoodCircle = Place(Bubble(Chips.Of(KnockerInfo.Player), TotalChip), BetweenRows),
            BonusPointCircle = Place(Bubble(Chips.Gold, TotalChip), BetweenRows with { X = ChipSpread }),
            TieText = Place(TieBanner(), BetweenRows),
            GinPointSpineAnim = Staged(Flourishes.GinBonus(), BetweenRows),
            UndercutPointSpineAnim = Staged(Flourishes.Undercut(), BetweenRows),
        });

        T Place<T>(T node, Vector2 position) where T : Node =>
            stage.Add(node.InWorld(position, TableEnding.PointsOrder));

        // Hands back the animator and not its node, since the animation needs the part that plays;
        // the node is already on the stage, hidden.
        Animator Staged(Animator flourish, Vector2 position, int order = TableEnding.PointsOrder)
        {
            stage.Add(flourish.Node.InWorld(position, order));
            return flourish;
        }

        ShowdownSide Side(KnockerInfo side, Node hand, float rowY, float chipX)
        {
            var half = side == KnockerInfo.Player ? table.NearSide : table.FarSide;
            // A chip here wears the colour and face of its own side, unlike those of
            // ClassicShowdown, which wear those of the side that is credited.
            var bubble = Bubble(Chips.Of(side), SideChip).With(Chips.Owner(side, SideChip)).PoppingIn();

            // The opponent's great moments lie beneath the player's hand, whose cards they must not hide.
            var order = side == KnockerInfo.Player ? TableEnding.PointsOrder : FanLayout.FirstOrder - 1;
            return new ShowdownSide
            {
                HandParent = hand,
                CardReferencePos = half.Add(new Node().At(RowX, rowY)),
                FinalPointReferencePos = TableEnding.ScorePoint(table, side),
                DeadwoodPanel = half.Add(DeadwoodPanel()),
                DeadwoodCircle = Place(bubble, BetweenRows with { X = chipX }),
                KnockCircleSprite = Chips.Of(side),

                GinSpineAnim = Staged(Flourishes.Gin(side), AboveHand, order),
                KnockSpineAnim = Staged(Flourishes.Knock(side), AboveHand, order),
            };
        }
    }

    private static PointCircle Bubble(Sprite chip, float diameter) =>
        new PointCircle(chip, Chips.Number(chip, diameter)).Sized(diameter, diameter);

    private static GameEndDeadwoodPanel DeadwoodPanel()
    {
        // One below the order of the rows, so that the tray and its tab lie beneath the cards they
        // frame.
        const int Order = GameEndAnimationNew.RowOrder - 1;
        // Only the fill is translucent, at 0x60 of 0xFF or about 38 percent; the edge keeps the
        // full colour.
        var tray = new Plate(DeadwoodRed.WithAlpha(0x60)) { Radius = 15, Edge = (DeadwoodRed, 3) };
        var pill = new Plate(DeadwoodRed, Palette.Red) { Radius = Plate.Round };
        var tab = Badges.Tag(pill, new Label("Deadwood", Buttons.Caption(42), TextType.UPPER).Snug(160), 14, 2);
        // The frame gets no size here. The tray is stretched over it, and so follows whatever size
        // the frame is given.
        return new GameEndDeadwoodPanel(
            frame: new Node().InWorld(Vector2.Zero, Order).With(new Image(tray).Stretched(-2, -5)),
            title: tab.InWorld(new Vector2(0, 0.74f), Order));
    }

    private static Image TieBanner() =>
        new Image(Plates.Dialog with { Radius = Plate.Round }).Sized(460, 112).Named("Tie banner").Hidden().With(
            new Label("Tie", Flourishes.Lettering(54), TextType.UPPER).Boxed(380, 72).At(0, 14),
            new Label("Tie_Reason", TextStyles.Caption.OfSize(18)).Boxed(360, 26).At(0, -32));
}
