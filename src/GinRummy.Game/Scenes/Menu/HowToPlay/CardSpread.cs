using GinRummy.Table;

namespace GinRummy.Scenes;

/// <summary>Cards laid side by side for a lesson, their melds coloured by the same rules as at the table.</summary>
internal sealed class CardSpread : Node
{
    private readonly OrderedDictionary<Card, CardFace> _faces = [];
    private readonly float _step;

    /// <param name="codes">The cards from the left, such as "4H 5H 6H".</param>
    /// <param name="cardWidth">In canvas units.</param>
    /// <param name="showing">The share of each card that the next leaves uncovered.</param>
    public CardSpread(string codes, float cardWidth, float showing = 0.52f)
    {
        Card[] cards = [.. StringHelper.ParseHandCode(codes).Select(index => new Card(index))];
        var zoom = cardWidth / CardFace.Width;
        _step = cardWidth * showing;
        Size = new Vector2(cardWidth + _step * (cards.Length - 1), CardFace.Height * zoom);
        foreach (var (place, card) in cards.Index())
        {
            var face = new CardFace(card.Type, card.Value).Wear(CardDesigns.All[0]).Zoomed(zoom);
            _faces[card] = Add(face.At((place - (cards.Length - 1) / 2f) * _step, 0));
        }

        Reading = CardLogic.GetSeenHandCondition(cards);
        foreach (var (group, meld) in Reading.sets.Index())
            meld.cards.ForEach(card => _faces[card].SetGroupColor(group));
    }

    public OrderResult Reading { get; }

    /// <summary>Shows on each deadwood card what it counts.</summary>
    public CardSpread Counted()
    {
        foreach (var card in Reading.deadwoods)
            _faces[card].GameEndDeadwoodNumber.Show();
        return this;
    }

    public CardSpread Lit() => Each(face => face.SetDiscardCondition(true));

    public CardSpread FaceDown() => Each(face => face.SetCardBack(true));

    /// <summary>Bends the row into the fan of a held hand.</summary>
    public CardSpread Fanned(float degreesPerCard)
    {
        CardFan.Spread([.. _faces.Values], _step / float.DegreesToRadians(degreesPerCard), degreesPerCard);
        return this;
    }

    private CardSpread Each(Action<CardFace> change)
    {
        foreach (var face in _faces.Values)
            change(face);
        return this;
    }
}
