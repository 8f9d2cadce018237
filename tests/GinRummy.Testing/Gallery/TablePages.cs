/*
 * Builds the pages of a round in play, from fixed decks so that the cards are the same in each
 * picture. Most start from Deck at the table and make a few moves; the rest bring a deck, a
 * profile or a match of their own. Rest then lets half a second pass.
 */
using GinRummy.Core;
using GinRummy.Table;

namespace GinRummy.Testing;

/// <summary>The table during play.</summary>
internal sealed class TablePages : IGallerySection
{
    /// <summary>
    /// The player holds a run of hearts, three kings and 15 points of deadwood (1 + 2 + 3 + 9). The
    /// bot's ten cards form no meld.
    /// </summary>
    private static readonly IReadOnlyList<int> Deck = TestDecks.Compose(
        player: "7H 8H 9H KS KC KD AC 2D 3S 9C", bot: "AH 2C 4D 5H 7C 8S 10D JS QC 6S", upcard: "QH", draws: "QD 10H");

    public IEnumerable<GalleryPage> Pages =>
    [
        new("table-dealing", setup => TestGame.Dealing(Deck, setup: setup).Run(1.3)),
        new("table-upcard", setup => TestGame.AtTable(Deck, setup: setup)),
        new("table-bot-passed", setup => TestGame.AtTable(Deck, setup: setup).Pass().RunToTurn().Run(0.6)),
        new("table-knock", setup => Rest(AtKnock(setup))),
        new("table-warning", setup => Warned(TestGame.AtTable(Deck, setup: setup))),
        new("table-exit", setup => TestGame.AtTable(Deck, setup: setup).Escape().Run(0.5)),
        new("table-gin", setup => Rest(StraightGinWithoutCounter(setup).TakeUpcard())),
        new("table-oklahoma", setup => Rest(DoubledRound(setup).Pass())),
        new("table-peek", setup => Peeking(TestGame.AtTable(Deck, setup: setup))),
        new("table-peek-info", setup => Rest(TestGame.AtTable(Deck, setup: setup).PlayTurn().PlayTurn().Click("Peek"))),
    ];

    private static TestGame Rest(TestGame game) => game.Run(0.5);

    private static TestGame StraightGinWithoutCounter(GameSetup setup) => TestGame.AtTable(
        TestDecks.InstantEndDeck,
        profile => (profile.CurrentGameType, profile.DeadwoodInfoDisabled) = (GameType.Straigth_Gin, true),
        match => match.RoomIndex = 11,
        setup);

    private static TestGame AtKnock(GameSetup setup) =>
        TestGame.AtTable(TestDecks.DeadwoodSwitchSingle, match: match => match.TotalGameScores[0] = 41, setup: setup)
            .TakeUpcard();

    /// <summary>
    /// No card has been drawn yet, so the hand has ten cards and a discard is out of turn; that is
    /// what brings up the warning.
    /// </summary>
    private static TestGame Warned(TestGame game) => Rest(game.Discard(game.Card("9C")));

    /// <summary>
    /// In Oklahoma gin a spade as the upcard doubles the round, hence the 7S.
    /// </summary>
    private static TestGame DoubledRound(GameSetup setup) => TestGame.AtTable(
        TestDecks.Compose(player: "JH QH KH JS QD KC 4C 4H 4D 10C", bot: "", upcard: "7S"),
        profile => (profile.CurrentGameType, profile.CurrentDeckIndex, profile.CurrentGold) =
            (GameType.Oklahoma, 3, 48_250_000),
        match => (match.RoomIndex, match.CurrentBet) = (25, 5_000_000),
        setup);

    private static TestGame Peeking(TestGame game)
    {
        // The result of this chain is dropped and the game used again below, which works because
        // the moves act on that same game.
        game.Pass().RunToTurn().Table.EnableBotDeadwood();
        return game.Run(2);
    }
}
