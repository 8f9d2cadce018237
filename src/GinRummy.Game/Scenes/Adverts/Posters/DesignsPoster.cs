/*
 * Lays out a timeline on which each card flies up from below, settles at its place and later turns
 * over to show its design. The constructor writes all the movements for a card in one pass of the
 * loop, each start shifted by the card's index, and TurnOver adds the flip.
 */
using GinRummy.Table;

namespace GinRummy.Scenes;

/// <summary>One card of each design, dealt face down and turned over one by one.</summary>
internal sealed class DesignsPoster : Poster
{
    private const float CardWidth = 190;
    private const float DealTime = 0.55f;
    private const float FlipTime = 0.36f;

    /// <summary>
    /// Matched to the designs by index, so there must be at least as many entries here as in
    /// CardDesigns.All.
    /// </summary>
    private static readonly (CardType Suit, int Value, Vector2 Place, float Degrees)[] Cards =
    [
        (CardType.Spades, 13, new(-198, 112), 9),
        (CardType.Hearts, 1, new(0, 140), 0.5f),
        (CardType.Clubs, 11, new(198, 112), -9),
        (CardType.Spades, 12, new(-100, -134), 6),
        (CardType.Hearts, 12, new(100, -134), -6),
    ];

    public DesignsPoster()
        : base("Market_Title", "Poster_Designs", 0xFF7636A8, "damask")
    {
        foreach (var (index, design) in CardDesigns.All.Index())
        {
            var (suit, value, place, degrees) = Cards[index];
            var face = new CardFace(suit, value).Wear(design).Zoomed(CardWidth / CardFace.Width);
            var card = Showpiece.Add(new Node().With(face));
            var (deal, dealt) = (0.1f * index, 0.1f * index + DealTime);
            // Card 2, for example, sets off at 0.2 seconds, lands at 0.75 and starts to turn at
            // 2.32, so it lies still before its flip.
            Story.X(card, (deal, 0), (dealt, place.X, Ease.OutCubic))
                .Y(card, (deal, -700), (dealt, place.Y, Ease.OutCubic))
                .Rotation(card, (deal, degrees + 70), (dealt, degrees, Ease.OutCubic));
            TurnOver(card, face, time: 1.6f + 0.36f * index);
        }

        Twinkle(from: 0.6f, new(-270, -120), new(290, 255), new(-250, 270), new(262, -170), new(0, 4));
    }

    private void TurnOver(Node card, CardFace face, float time)
    {
        var (edgeOn, flat) = (time + FlipTime / 2, time + FlipTime);
        // The back shows from the start and gives way at edgeOn, when the width is 0 and the swap
        // cannot be seen. For a start at 1.6 that is 1.78, with the card flat again at 1.96.
        face.SetCardBack(true);
        // The swelling acts on the outer node and the squeeze on the face inside it, so the two
        // scales do not overwrite each other.
        Story.Scale(card, (time, 1), (edgeOn, 1.14f), (flat + 0.25f, 1))
            .Track(x => face.Scale = new Vector2(x, 1), (time, 1), (edgeOn, 0, Ease.InSine), (flat, 1, Ease.OutSine))
            .At(edgeOn, () => face.SetCardBack(false));
    }
}
