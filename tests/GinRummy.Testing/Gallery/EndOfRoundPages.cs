/*
 * Captures the end-of-round animations as gallery pages, each from a fixed deck that leads to the
 * ending wanted. A page deals the deck, has the round ended, and then runs to its moment. Some
 * pages wait for a named node and count from its appearance, while the others count from the end
 * of the call that ended the round.
 */
using GinRummy.Table;

namespace GinRummy.Testing;

/// <summary>Moments of the two end-of-round animations.</summary>
internal sealed class EndOfRoundPages : IGallerySection
{
    /// <summary>
    /// Some decks serve two pages, such as BotGinDeck for the gin flourish and its bonus, so
    /// changing a deck can alter both.
    /// </summary>
    public IEnumerable<GalleryPage> Pages =>
    [
        new("ending-gin", setup => At("Gin flourish", 1.1, New(TestDecks.InstantEndDeck, setup).EndByPlayer())),
        new("ending-bot-gin", setup => At("Gin flourish", 1.1, New(TestDecks.BotGinDeck, setup).EndByBot())),
        new("ending-knock", setup => At("Knock flourish", 1, New(TestDecks.BotKnockDeck, setup).EndByBot())),
        new("ending-player-knock", setup => At("Knock flourish", 1, New(TestDecks.UndercutDeck, setup).EndByPlayer())),
        new("ending-lay-off", setup => New(TestDecks.BotKnocksAndDeadwoodSwitch, setup).EndByBot().Run(9.6)),
        new("ending-gin-bonus", setup => At("Gin bonus flourish", 0.9, New(TestDecks.BotGinDeck, setup).EndByBot())),
        new("ending-undercut", setup => At("Undercut flourish", 1.2, New(TestDecks.UndercutDeck, setup).EndByPlayer())),
        new("ending-dead-hand", setup => At("Tie banner", 1.2, New(TestDecks.BotKnockDeck2, setup).EndInDeadHand())),
        new("ending-classic-gin", setup => Classic(TestDecks.InstantEndDeck, setup).EndByPlayer().Run(8)),
        new("ending-classic-undercut", setup => Classic(TestDecks.BotUndercutDeck, setup).EndByBot().Run(8)),
        new("ending-classic-lay-off", setup => Classic(TestDecks.BotKnocksAndDeadwoodSwitch, setup).EndByBot().Run(5)),
        new("ending-classic-dead-hand", setup => Classic(TestDecks.BotKnockDeck2, setup).EndInDeadHand().Run(3.4)),
    ];

    private static TestGame New(IReadOnlyList<int> deck, GameSetup setup) => TestGame.AtTable(deck, setup: setup);

    private static TestGame Classic(IReadOnlyList<int> deck, GameSetup setup) =>
        TestGame.AtTable(deck, profile => profile.ShowNewGameEndAnimation = false, setup: setup);

    /// <summary>
    /// The round must already be ending when the game comes in. The node has 60 seconds of game
    /// time to show, or the wait throws; 1.1 seconds more is 66 frames.
    /// </summary>
    private static TestGame At(string node, double seconds, TestGame game) =>
        game.RunUntil(() => game.Shows(node)).Run(seconds);
}
