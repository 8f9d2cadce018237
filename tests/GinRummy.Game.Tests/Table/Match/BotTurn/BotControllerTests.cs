/*
 * Plays the bot's turn with composed hands and a scripted agent, and checks what the agent is
 * asked, what the bot then does and which failures are reported. Against sets up the deal,
 * PlayerOpens plays the player's first turn and runs on through the bot's. The agent sits in the
 * static BotManager.CurrentBotAgent, so a test replaces it after creating the Sparring and before
 * the bot's turn runs. Answers that do not fit, and agents that throw, must still lead to a
 * finished turn.
 */
using GinRummy.Bots;
using GinRummy.Core;
using GinRummy.Table;
using GinRummy.Testing;
using GinRummyAgents;
using static GinRummy.Tests.AgentCards;

namespace GinRummy.Tests;

public sealed class BotControllerTests
{
    private const string PlayerHand = "AH 2C 3D 4H 5C 6D 8H 10S JC QH";
    /// <summary>
    /// One meld, 2S 3S 4S, leaves 9 + 9 + 7 + 5 + 10 + 10 + 8 = 58 points, so no single draw brings
    /// a knock within reach.
    /// </summary>
    private const string FarFromKnocking = "2S 3S 4S 9H 9D 7C 5D JS KD 8S";

    /// <summary>Can knock from either pile, by throwing the king.</summary>
    private const string ReadyToKnock = "2S 3S 4S 9H 9D 9S 6C 7C 8C KC";

    [Fact]
    public void An_agent_sees_the_table_and_is_offered_the_draws_and_then_the_knock()
    {
        using var sparring = Against(BotDifficulty.Level_1, ReadyToKnock);
        // Two choices mean the draw, where it takes the first, the stock; otherwise it takes the
        // last action on offer, which here is the knock.
        var agent = new FakeAgent(state => state.LegalActions is [var stock, _] ? stock : state.LegalActions[^1]);
        BotManager.CurrentBotAgent = agent;

        var game = PlayerOpens(sparring);

        var (draw, knock) = (agent.Questions[0], agent.Questions[1]);
        // Action 2 draws from the stock and 3 takes the top of the pile.
        Assert.Equal([2, 3], draw.LegalActions);
        // The bot's own hand, the queen on the pile, an empty list, and the 7D that the player was
        // seen to take.
        Assert.Equal([Ids(ReadyToKnock), Ids("QH"), [], Ids("7D")], draw.Observations[..4]);
        // The unseen cards end with the top of the stock, JD, and the player's nine hidden cards.
        // They number 31 in the stock plus 9, as the tenth card of the player, 7D, is known.
        Assert.Equal(Ids("JD AH 2C 3D 4H 5C 6D 8H TS JC"), draw.Observations[4][^10..]);
        Assert.Equal(31 + 9, draw.Observations[4].Count);
        // Three melds and two ten-point cards: throwing either leaves 10, the most a knock allows.
        Assert.Equal(
            ["discard JD", "discard KC", "knock KC"],
            knock.LegalActions.Select(id => ActionEvent.DecodeAction(id).ToString()));
        Assert.Equal(KnockerInfo.Bot, game.Table.EndScreenCont.FinalGameResult.Knocker);
    }

    [Fact]
    public void The_strong_player_is_shown_the_round_from_the_bots_side()
    {
        using var sparring = Against(BotDifficulty.Rummynator, FarFromKnocking);
        var game = sparring.Game.TakeUpcard().Discard(sparring.Game.Card("QH"));
        (game.Totals[0], game.Totals[1]) = (12, 34);
        var hand = game.Table.BotCont.CurrentHand.ToList();

        var seen = BotManager.GenerateBotSnapshot(hand, [game.Card("7D")], [game.Card("QH")], game.Card("7C").Index);

        Assert.Equal(FarFromKnocking, string.Join(' ', seen.CardList));
        Assert.Equal("QH 7C", $"{seen.LastCardOnDiscard} {seen.LastDrewCardFromDiscard}");
        // Unknown to the bot are 52 cards less its own ten, the queen on the pile and the 7D,
        // which makes 40.
        Assert.Equal((40, 31, 1), (seen.UnknownCards.Count, seen.RemainingCardsOnDeck, seen.TurnsCounterInRound));
        Assert.Equal((12, 34, 100), (seen.opponentScoreValue, seen.botScoreValue, seen.gameEndScoreValue));
    }

    [Theory]
    [InlineData(BotDifficulty.Level_3, FarFromKnocking, "Bot discard exception")]
    [InlineData(BotDifficulty.Level_3, ReadyToKnock, "Bot knock exception")]
    [InlineData(BotDifficulty.Rummynator, FarFromKnocking, "Bot discard exception")]
    [InlineData(BotDifficulty.Rummynator, ReadyToKnock, "Bot next move decide exception")]
    public void When_the_opponent_throws_the_turn_goes_on_and_each_failure_is_reported(
        BotDifficulty level, string hand, string secondHeading)
    {
        using var sparring = Against(level, hand);
        BotManager.CurrentBotAgent = new FakeAgent(_ => throw new InvalidOperationException("Out of ideas."));
        BotManager.StrongPlayer = null;

        var game = PlayerOpens(sparring);

        Assert.Equal(hand == ReadyToKnock, game.Table.HasRoundEnded);
        // A knock leaves the eleventh card in the hand, while an ordinary discard brings it back
        // to ten.
        Assert.Equal(hand == ReadyToKnock ? 11 : 10, game.Table.BotCont.CurrentHand.Count);
        // Exactly two reports, in this order: the draw fails first, then the decision that follows
        // it.
        Assert.Collection(sparring.Fallbacks, Reports("Bot draw exception"), Reports(secondHeading));
        Assert.Equal(["BotException", "BotException"], sparring.Reports.Exceptions.Select(e => e.Message));

        // Compares just the beginning, up to the exception type, so the message and stack trace
        // may vary.
        Action<string> Reports(string heading) => report => Assert.StartsWith(
            $"{heading}\nActive Bot Intelligence: {level}\nex: System.InvalidOperationException: ", report);
    }

    [Theory]
    [InlineData(FarFromKnocking, 6, "KD")] // the ace of spades, which it does not hold: its last card goes
    [InlineData(ReadyToKnock, 6, "KC")]
    [InlineData(FarFromKnocking, -1, "KD")]
    [InlineData(FarFromKnocking, 7, "2S")] // a card that it holds, though from a meld and not on offer
    public void An_answer_that_was_not_offered_still_makes_a_discard(string hand, int answer, string discarded)
    {
        using var sparring = Against(BotDifficulty.Level_1, hand);
        // The same number answers the draw question too, where it is equally out of place.
        BotManager.CurrentBotAgent = new FakeAgent(_ => answer);

        var game = PlayerOpens(sparring);

        Assert.Equal((discarded, 10), (game.Upcard.ToString(), game.Table.BotCont.CurrentHand.Count));
        // An unsuitable answer is handled without an exception, so nothing is reported as a
        // fallback.
        Assert.Empty(sparring.Fallbacks);
    }

    [Theory]
    [InlineData(30)] // the queen of hearts, which it has just picked up
    [InlineData(5)] // gin
    [InlineData(70)] // a knock
    [InlineData(130)] // no action at all
    public void A_discard_answer_that_does_not_fit_is_left_to_the_simple_rules(int answer)
    {
        // The simple rules keep the meld and the pairs of nines, fives and kings. The queen just
        // taken from the pile may not go straight back, which leaves 8C.
        using var sparring = Against(BotDifficulty.Level_1, "2S 3S 4S 9H 9D 5D 5H KS KD 8C");
        BotManager.CurrentBotAgent = new FakeAgent(state => state.LegalActions is [2, 3] ? 3 : answer);

        var game = PlayerOpens(sparring);

        Assert.Equal("8C", game.Upcard.ToString());
        Assert.Empty(sparring.Fallbacks);
    }

    [Fact]
    public void A_knock_answer_that_does_not_fit_is_left_to_chance()
    {
        using var sparring = Against(BotDifficulty.Level_1, ReadyToKnock);
        BotManager.CurrentBotAgent = new FakeAgent(_ => ActionEvent.DrawCardActionId);
        var bot = sparring.Game.Table.BotCont;
        // Stops right after the bot's draw, with eleven cards in hand, so that the knock offer can
        // be put to the strategy by hand.
        sparring.Game.TakeUpcard().Discard(sparring.Game.Card("QH")).RunUntil(() => bot.CurrentHand.Count == 11);
        var knock = CardLogic.CheckGinKnock(CardLogic.Order(bot.CurrentHand), isKnocker: true);

        var answers = Enumerable.Range(0, 1000).Select(_ => bot.Strategy.AnswerKnockOffer(knock).Action);

        // The middle is 490 of 1000, and 60 to either side is nearly four standard deviations of
        // about 16.
        Assert.InRange(answers.Count(answer => answer == BotManager.BotAction.Knock), 430, 550);
    }

    [Fact]
    public void The_bot_is_not_even_asked_about_its_own_discard_and_forgets_what_is_thrown_back()
    {
        using var sparring = Against(BotDifficulty.Level_1, FarFromKnocking);
        var game = PlayerOpens(sparring);
        // Installed after the bot's first turn, so its questions come from the second turn alone.
        var agent = new FakeAgent(state => state.LegalActions[^1]);
        BotManager.CurrentBotAgent = agent;
        var returned = game.Upcard;

        game.TakeUpcard().Discard(returned).RunToTurn();

        // The single question comes with eleven cards in hand, so it is about the discard: the
        // draw was settled without asking, as the card on the pile was the bot's own.
        Assert.Equal(11, Assert.Single(agent.Questions).HandIds.Count);
        Assert.Contains(returned, game.Table.DiscardCont.Cards);
        // The returned card was known while the player held it and is dropped once thrown back;
        // the 7D from the first turn remains.
        Assert.Equal("7D", Hands.Text(game.Table.BotCont.KnownOpponentCards));
    }

    [Fact]
    public void A_second_start_does_not_disturb_the_running_turn()
    {
        using var sparring = Against(BotDifficulty.Level_1, FarFromKnocking);
        var game = sparring.Game.TakeUpcard().Discard(sparring.Game.Card("QH"));

        game.Table.BotCont.OnBotTurn();
        game.Run(seconds: 10);

        // One discard by each side makes two turns. A second run of the bot's turn would disturb
        // that count or the hand.
        Assert.Equal((2, 10), (game.Table.CurrentTurn, game.Table.BotCont.CurrentHand.Count));
    }

    [Fact]
    public void In_a_new_players_first_round_the_bot_lets_a_gin_pass()
    {
        using var game = TestGame.AtTable(TestDecks.BotGinDeck, profile => profile.BotDelaysOnNextRound = true);

        game.Pass().RunToTurn();

        // The round goes on, and the bot throws its king instead of ending with the gin it holds.
        Assert.Equal((false, "KC"), (game.Table.HasRoundEnded, game.Upcard.ToString()));
    }

    [Fact]
    public void Level_4_keeps_its_cards_out_of_the_terminal()
    {
        using var sparring = Against(BotDifficulty.Level_4, FarFromKnocking);
        var game = PlayerOpens(sparring);
        Assert.DoesNotContain(game.LogLines, IsReasoning);

        // Both halves play a bot turn at the same level, so the change of filter is what lets the
        // reasoning lines through.
        Log.Filter = LogLevel.Info;
        game.Draw().Discard(game.Hand[0]).RunToTurn();

        Assert.Contains(game.LogLines, IsReasoning);

        static bool IsReasoning(string line) => line.StartsWith("deadwood:", StringComparison.Ordinal);
    }

    private static Sparring Against(BotDifficulty level, string hand) =>
        new(level, deck: TestDecks.Compose(PlayerHand, hand, upcard: "7D", draws: "JD"));

    /// <summary>The player takes the upcard and throws a queen, and the bot plays its turn.</summary>
    private static TestGame PlayerOpens(Sparring sparring) =>
        sparring.Game.TakeUpcard().Discard(sparring.Game.Card("QH")).RunToTurn();

    /// <summary>
    /// Keeps each state before answering, so a question is recorded even when the answer throws.
    /// </summary>
    private sealed class FakeAgent(Func<Dictionary<string, object>, int> answer) : BotAgent
    {
        public List<Dictionary<string, object>> Questions { get; } = [];

        public override int Step(Dictionary<string, object> state)
        {
            Questions.Add(state);
            return answer(state);
        }
    }
}
