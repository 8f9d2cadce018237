/*
 * Plays a scratch card on the story clip: the constructor lays the cells on a card, covers them
 * with foil, and lets one track drive Path and Rub from 0.6 to 3 seconds. As the rubbing ends, the
 * cells show their effects, the rest of the foil fades and the coins soon follow.
 */
using GinRummy.MiniGames;

namespace GinRummy.Scenes;

/// <summary>A hand that rubs a scratch card bare and finds three equal amounts.</summary>
internal sealed class ScratchPoster : Poster
{
    private const int Winning = 2_000;
    private const float RubFrom = 0.6f;
    private const float RubUntil = 3f;
    private const int Sweeps = 8;

    /// <summary>
    /// Only the winning amount occurs three times; the others occur twice, so the card shows a
    /// single win.
    /// </summary>
    private static readonly int[] Amounts = [Winning, 250, 1_000, 500, Winning, 250, 1_000, 500, Winning];
    private static readonly Vector2 Fingertip = new(0.4f, 0.97f);
    /// <summary>
    /// Path swings x between -250 and 250 while y falls from 186 to -186: after one of the eight
    /// sweeps, at share 0.125, the hand is at (250, 139.5).
    /// </summary>
    private static readonly Vector2 Reach = new(250, 186);

    private static readonly Plate Card = new(0xFFA865E8, 0xFF58249C)
    {
        Radius = 30,
        Edge = (Palette.GoldLight, 7),
        Shadow = (Palette.Shadow, 10, 10),
    };

    public ScratchPoster()
        : base("Lucky_Scratch", "Poster_Scratch", 0xFF0E8480, "mosaic")
    {
        var card = Showpiece.Add(PopsUp(new Image(Card).Sized(566, 446).Turned(4), 0));
        foreach (var (index, amount) in Amounts.Index())
        {
            var cell = ScratchCell.Build(index);
            cell.ChangePrizeAmount(amount);
            card.Add(cell.Node);
            Story.At(0, cell.ResetEffects).At(RubUntil, amount == Winning ? cell.ShinyEffect : cell.DarkEffect);
        }

        var foil = card.Add(ScratchCell.Foil());
        var hand = card.Add(new Image(Art.Picture("pointer-hand")) { Pivot = Fingertip }.Sized(128, 128).At(Path(0)));
        Story.Track(share => Rub(foil, hand, Path(share)), (RubFrom, 0), (RubUntil, 1, Ease.Linear))
            .Alpha(hand, (RubFrom - 0.25f, 0), (RubFrom, 1), (RubUntil, 1), (RubUntil + 0.25f, 0))
            .Alpha(foil, (RubUntil, 1), (RubUntil + 0.25f, 0));
        CoinFountain(new Vector2(0, -160), RubUntil + 0.2f);
    }

    /// <summary>From side to side, and all the while down the card.</summary>
    private static Vector2 Path(float share) =>
        Reach * new Vector2(-MathF.Cos(share * Sweeps * MathF.PI), 1 - 2 * share);

    private static void Rub(ScratchFoil foil, Node hand, Vector2 to)
    {
        // The hand's position doubles as the end of the last stroke, so the foil must be rubbed
        // before the hand moves on. A resting hand makes no stroke.
        if (to != hand.Position)
            foil.Rub(hand.Position, to);
        hand.At(to);
    }
}
