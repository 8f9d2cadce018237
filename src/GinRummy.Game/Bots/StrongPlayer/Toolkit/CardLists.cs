namespace Rummynator;

/// <summary>List operations that match cards by rank and suit, for cards that come from different lists.</summary>
internal static class CardLists
{
    extension(List<Card> cards)
    {
        public bool Holds(Card card) => cards.IndexOfEqual(card) >= 0;

        /// <summary>Removes the first equal card, and tells whether there was one.</summary>
        public bool RemoveEqual(Card card)
        {
            var position = cards.IndexOfEqual(card);
            if (position >= 0)
                cards.RemoveAt(position);
            return position >= 0;
        }

        /// <summary>A copy that has lost one equal card for each of the others.</summary>
        public List<Card> Less(IEnumerable<Card> others)
        {
            List<Card> rest = [.. cards];
            foreach (var other in others)
                rest.RemoveEqual(other);
            return rest;
        }

        private int IndexOfEqual(Card card) => cards.FindIndex(other => Card.CardsAreEqual(other, card));
    }
}
