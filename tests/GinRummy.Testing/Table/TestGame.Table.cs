using GinRummy.Core;
using GinRummy.Scenes;
using GinRummy.Table;

namespace GinRummy.Testing;

// Sitting down at the table, and what can be seen there.
public sealed partial class TestGame
{
    /// <summary>The deck of the next round only; without one the game chooses.</summary>
    public IReadOnlyList<int>? NextDeck { get; set; }

    public MainController Table => MainController.Instance;

    public DataContainer Match => DataContainer.Instance;

    /// <summary>The player's cards from left to right.</summary>
    public List<Card> Hand => Table.HandCont.CardsInHand;

    /// <summary>The top of the discard pile.</summary>
    public Card Upcard =>
        Table.DiscardCont.GetTopDiscardCard() ?? throw new InvalidOperationException("The pile is empty.");

    /// <summary>The player's and the opponent's points in this game.</summary>
    public int[] Totals => Match.TotalGameScores;

    /// <summary>A player past the introductory rounds, dealt in and offered the upcard.</summary>
    /// <param name="deck">The first round's deck, such as one of <see cref="TestDecks"/>.</param>
    /// <param name="profile">Changes the profile, as for another game type or the classic animation.</param>
    /// <param name="match">Changes the game before the deal, as for totals that are close to the target.</param>
    /// <param name="setup">The circumstances.</param>
    public static TestGame AtTable(
        IReadOnlyList<int>? deck = null,
        Action<PlayerSaveData>? profile = null,
        Action<DataContainer>? match = null,
        GameSetup? setup = null) => Dealing(deck, profile, match, setup).RunToTurn();

    /// <summary>As <see cref="AtTable"/>, but in the first frame of the deal.</summary>
    public static TestGame Dealing(
        IReadOnlyList<int>? deck = null,
        Action<PlayerSaveData>? profile = null,
        Action<DataContainer>? match = null,
        GameSetup? setup = null)
    {
        var game = Launch(setup).Step(ServiceFrames);
        game.Personalize(MakeRegular + profile);
        game.NextDeck = deck;
        game.Stage.SceneLoaded += game.StackDeck;
        game.PlaceBet();
        match?.Invoke(game.Match);
        SceneLoader.Inst.LoadScene(SceneName.Game_Scene);
        return game.RunUntil(() => game.Scene == SceneName.Game_Scene);
    }

    /// <summary>The card with a code such as "10H", wherever it lies.</summary>
    public Card Card(string code) => Table.Cards[StringHelper.ParseHandCode(code).Single()];

    private static void MakeRegular(PlayerSaveData profile) =>
        (profile.FirstDecksIndex, profile.BotDelaysOnNextRound, profile.ShowNewGameEndAnimation) = (0, false, true);

    private void PlaceBet()
    {
        const int Bet = 50;
        Match.ResetGameValues();
        (Match.RoomIndex, Match.CurrentMinBet, Match.CurrentBet) = (0, Bet, Bet);
        Match.PlayerAvatar = Art.Get("Avatars/player-01");
        GameDynamics.GenerateBot();
        Profile.CurrentGold -= Bet;
    }

    private void StackDeck()
    {
        if (Scene == SceneName.Game_Scene)
            (Table.StackedDeck, NextDeck) = (NextDeck, null);
    }
}
