using GinRummy.Core;
using MeldInfo = GinRummy.Core.FirebaseController.DeckTestMeldInfo;

namespace GinRummy.Table;

/// <summary>The deck of a round; for a profile's very first round, also which kind of first deal it is.</summary>
public sealed record DeckChoice(IReadOnlyList<int> Deck, MeldInfo? FirstDeal = null)
{
    private const int FirstRound = 1;
    private const int SecondRound = 2;
    private const int LaterRounds = 0;

    /// <summary>Chooses the next deck, and moves the profile on past its two introductory deals.</summary>
    public static DeckChoice Next(PlayerSaveData profile)
    {
        var group = profile.DeckTestUserGroup;
        switch (profile.FirstDecksIndex)
        {
            case FirstRound:
                profile.FirstDecksIndex = SecondRound;
                FirebaseController.Instance.SendDeckTestEvent(group);
                return ForFirstRound(group);
            case SecondRound:
                profile.FirstDecksIndex = LaterRounds;
                return new(group == FirstDeckUserGroup.Default ? FixedDeals.FirstGameDeck2 : GetRandomDeck());
            default:
                return new(GetRandomDeck());
        }
    }

    private static DeckChoice ForFirstRound(FirstDeckUserGroup group) => group switch
    {
        FirstDeckUserGroup.Default => new(FixedDeals.FirstGameDeck1, MeldInfo.Default),
        FirstDeckUserGroup.Online => ForOnlineGroup(),
        _ => new(GetRandomDeck(), MeldInfo.Random),
    };

    /// <summary>Half the time both melds have three cards; otherwise each has an even chance of a fourth.</summary>
    private static DeckChoice ForOnlineGroup() => (Toss() == 0 ? 0 : Toss() + Toss()) switch
    {
        0 => new(FixedDeals.OnlineDeck1, MeldInfo.x2_3melds),
        1 => new(FixedDeals.OnlineDeck3, MeldInfo.x1_3meld_x1_4meld),
        _ => new(FixedDeals.OnlineDeck2, MeldInfo.x2_4melds),
    };

    private static int Toss() => Chance.Range(0, 100) < 50 ? 0 : 1;

    private static List<int> GetRandomDeck()
    {
        var remaining = Enumerable.Range(1, Card.DeckSize).ToList();
        var deck = new List<int>();
        while (remaining.Count > 0)
        {
            deck.Add(Chance.Pick(remaining));
            remaining.Remove(deck[^1]);
        }

        return deck;
    }
}
