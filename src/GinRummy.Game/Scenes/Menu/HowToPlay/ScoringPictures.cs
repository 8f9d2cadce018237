/*
 * Draws finished rounds, with the opponent's hand above the player's and the sum beside them. The
 * public methods pass two hands and the key of a button to Of, which has both hands judged by
 * CardLogic and then scored as a pair by RoundScoring. The deadwood and the points on display are
 * read from those results, so they follow when a card is changed. The player is the one who ends
 * the round in all three pictures, and an undercut is therefore scored for the opponent.
 */
using GinRummy.Core;
using GinRummy.Table;
using static System.FormattableString;
using static GinRummy.Scenes.LessonMarks;

namespace GinRummy.Scenes;

/// <summary>The pictures of a round that the player has ended: both hands, scored by the game's own rules.</summary>
internal static class ScoringPictures
{
    /// <summary>
    /// The run of hearts and the nines are melds. The ace, 2 and 4 are left as 1 + 2 + 4 = 7
    /// points, which is within KnockLimit.
    /// </summary>
    private const string KnockingHand = "4H 5H 6H 7H 9S 9D 9C AS 2D 4C";
    /// <summary>
    /// The run of clubs and the eights are melds, and 2 + 5 + 6 + 10 = 23 points are left.
    /// </summary>
    private const string WeakHand = "JC QC KC 8S 8D 8C 2H 5D 6C 10D";
    private const int KnockLimit = 10;
    private const float CardWidth = 92;
    private const float RowOffset = 76;

    public static Node Knock() => Of(KnockingHand, WeakHand, "Knock");

    /// <summary>
    /// The last three cards are now a run, A 2 3 of spades, so the ten cards leave no deadwood.
    /// </summary>
    public static Node Gin() => Of("4H 5H 6H 7H 9S 9D 9C AS 2S 3S", WeakHand, "Gin");

    /// <summary>
    /// The opponent's run of spades leaves just the 5D. That is 5 points against the player's 7,
    /// which makes this knock an undercut.
    /// </summary>
    public static Node Undercut() => Of(KnockingHand, "JC QC KC 8S 8D 8C 3S 4S 5S 5D", "Knock");

    private static Node Of(string playerCards, string opponentCards, string buttonKey)
    {
        var player = new CardSpread(playerCards, CardWidth).Counted();
        var opponent = new CardSpread(opponentCards, CardWidth).Counted();
        var (knocker, defender) = (Judge(player), Judge(opponent));
        var result = RoundScoring.Score(KnockerInfo.Player, knocker, defender, isDoubled: false);
        var faces = AvatarPictures.All;
        return new Node().With(
            Side("Help_Opponent", faces.BotFemaleAvatars[0], opponent, defender.DeadwoodsSum).At(0, RowOffset),
            Side("Help_You", faces.UserAvatars[0], player, knocker.DeadwoodsSum).At(0, -RowOffset),
            Sum(result).At(404, 56),
            Pressing(buttonKey, Plates.Gold, Buttons.CaptionOnGold(58)).At(404, -RowOffset - 6));
    }

    /// <summary>
    /// Both hands are read in the same way, with isKnocker false. Who ended the round is told to
    /// RoundScoring.Score instead.
    /// </summary>
    private static EndResult Judge(CardSpread hand) =>
        CardLogic.CheckGinKnock(hand.Reading, isKnocker: false, GameType.Gin_Rummy, KnockLimit);

    /// <summary>
    /// The offsets are measured from the middle of the row. The deadwood label ends at 226 + 60 =
    /// 286, short of the sum's panel, which begins at 404 - 95 = 309.
    /// </summary>
    private static Node Side(string nameKey, Sprite face, CardSpread hand, int deadwood) => new Node().With(
        new Portrait(70, face).At(-446, 16),
        new Label(nameKey, CaptionStyle.OfSize(17)).Boxed(120, 24).At(-446, -38),
        hand.At(-112, 0),
        new Text(CaptionStyle.OfSize(42), Invariant($"{deadwood}")).Boxed(110, 50).At(226, 12),
        new Label("Deadwood", CaptionStyle.OfSize(17)).Boxed(120, 24).At(226, -28));

    private static Image Sum(FinalResult result)
    {
        // The scorer's points come first and the other side's are taken from them, so the order of
        // the two fields turns round with an undercut.
        var (scorerKey, difference) = result.isUndercut
            ? ("Help_Opponent_Scores", Invariant($"{result.NonKnockerPoint} − {result.KnockerPoint}"))
            : ("Help_You_Score", Invariant($"{result.KnockerPoint} − {result.NonKnockerPoint}"));
        // A bonus of zero is left out, so that the line shows the bare difference without a "+ 0".
        var bonus = result.BonusPoint > 0 ? Invariant($" + {result.BonusPoint}") : "";
        return new Image(Plates.Panel).Sized(190, 164).With(
            new Label(scorerKey, TextStyles.Caption).Boxed(170, 24).At(0, 54),
            new Text(TextStyles.Title.OfSize(60), Invariant($"+{result.TotalPoint}")).Boxed(170, 70).At(0, 4),
            new Text(TextStyles.Heading.OfSize(22), difference + bonus).Boxed(170, 28).At(0, -50));
    }
}
