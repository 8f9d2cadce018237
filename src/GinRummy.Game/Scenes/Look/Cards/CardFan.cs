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
        foreach (var card in cards)
        {
            var face = new CardFace(card?.Suit ?? CardType.Spades, card?.Value ?? 1);
            face.SetCardBack(card is null);
            _faces.Add(Add(face.Zoomed(cardWidth / CardFace.Width)));
        }

        Spread(_faces, radius, degreesApart);
    }

    /// <summary>Lays cards along an arc whose top is their parent's origin.</summary>
    public static void Spread(IReadOnlyCollection<CardFace> faces, float radius, float degreesApart)
    {
        foreach (var (index, face) in faces.Index())
        {
            var degrees = ((faces.Count - 1) / 2f - index) * degreesApart;
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            face.At(-radius * sin, radius * (cos - 1)).Turned(degrees);
        }
    }

    public CardFan Wear(CardDesign design)
    {
        foreach (var face in _faces)
            face.Wear(design);
        return this;
    }
}
