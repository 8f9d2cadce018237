using GinRummy.Core;
using GinRummy.Table;

namespace GinRummy.Scenes;

/// <summary>Builds what <see cref="GameEndAnimationOld"/> shows.</summary>
internal static class ClassicShowdown
{
    private const float Chip = 128;
    private const float ChipSpread = 1.7f;

    // Heights in the world: the line between the two rows, and the caption and the chips around it. The total pops on
    // the line itself, as the only place with room for it at the height of its pop, a third over its size; it comes
    // once the caption has gone.
    private const float MiddleY = -0.38f;
    private const float CaptionY = 0.5f;
    private const float ChipY = -0.72f;

    public static GameEndAnimationOld Build(TableView table, TablePieces pieces, Button skip)
    {
        var stage = table.Middle.Add(new Node(nameof(ClassicShowdown)));
        var caption = new AnimationText(Plates.Pill, new Text(Flourishes.Lettering(32)).Stretched(20));
        var animation = stage.Add(new GameEndAnimationOld
        {
            Table = pieces,
            PileDrop = TableLayout.Pile.Y - MiddleY,
            DifferencePointsText = Score(Chips.Gold),
            Player = Side(KnockerInfo.Player, table.PlayerEndAnchor, ChipSpread),
            Bot = Side(KnockerInfo.Bot, table.BotEndAnchor, -ChipSpread),
            BonusPointsText = Score(Chips.Gold, ChipSpread),
            TotalPointsText = Score(Chips.Of(KnockerInfo.Player), y: MiddleY),
            GinText = Place(caption.Sized(330, 54).PoppingIn(), 0, CaptionY),
            GinUndercutIcon = Place(new Image().Sized(176, 176).Hidden().PoppingIn(), 6.4f, MiddleY),
            GinUndercutSprites = (Art.Picture("gin-emblem"), Art.Picture("undercut-emblem")),
            AnimationSkipButton = skip,
        });
        skip.Clicked += animation.OnAnimationsSkipped;
        return animation;

        T Place<T>(T node, float x, float y) where T : Node =>
            stage.Add(node.InWorld(new Vector2(x, y), TableEnding.PointsOrder));

        AnimationText Score(Sprite chip, float x = 0, float y = ChipY)
        {
            var score = new AnimationText(chip, Chips.Number(chip, Chip)) { BotSprite = Chips.Of(KnockerInfo.Bot) };
            return Place(score.Sized(Chip, Chip), x, y);
        }

        // A side is credited with the other's deadwood, so its points wear the colour and face of that side.
        ClassicSide Side(KnockerInfo side, Node anchor, float chipX)
        {
            var other = side == KnockerInfo.Player ? KnockerInfo.Bot : KnockerInfo.Player;
            return new(
                anchor,
                Score(Chips.Of(other)).With(Chips.Owner(other, Chip)),
                new(new Vector2(chipX, ChipY), new Vector2(0, ChipY), TableEnding.ScorePoint(table, side)));
        }
    }
}
