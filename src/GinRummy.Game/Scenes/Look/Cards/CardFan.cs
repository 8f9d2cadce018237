using GinRummy.Table;

namespace GinRummy.Scenes;

/// <summary>Real cards held as a fan, for show. The node's place is the middle of the middle card.</summary>
public sealed class CardFan : Node
{
    private readonly List<CardFace> _faces = [];

    /// <param name="cards">From left to right; null is a card that lies face down.</param>
    /// <param name="cardWidth">In canvas units.</param>
    /// <param name="radius">From the cards' middles to the point that they turn about.</param>
    /// <param name="degreesApart">The angle between neighbours.</param>
    public CardFan(IReadOnlyList<(CardType Suit, int Value)?> cards, float cardWidth, float radius, float degreesApart)
    {
        foreach (var (index, card) in cards.Index())
        {
            var degrees = ((cards.Count - 1) / 2f - index) * degreesApart;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            var face = new CardFace(card?.Suit ?? CardType.Spades, card?.Value ?? 1);
            face.SetCardBack(card is null);
            face.Zoomed(cardWidth / CardFace.Width).At(-radius * sin, radius * (cos - 1)).Turned(degrees);
            _faces.Add(Add(face));
        }
    }

    public CardFan Wear(CardDesign design)
    {
        foreach (var face in _faces)
            face.Wear(design);
        return this;
    }
}
