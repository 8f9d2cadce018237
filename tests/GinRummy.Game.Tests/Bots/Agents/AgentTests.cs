/*
 * Checks how the rule-based gin rummy agents, from the novice at level 0 up to level 5, discard,
 * draw, knock and go gin. Cards are written as text, which State turns into the ids of an agent's
 * state, along with the legal actions the test allows. Agent makes the agent of a level with a
 * given random draw, so that both sides of a chance can be tested. Step gives the chosen action
 * id, DebugStep the list of candidates.
 */
using GinRummy.Bots;
using GinRummyAgents;
using static GinRummy.Tests.AgentCards;

namespace GinRummy.Tests;

public sealed class AgentTests
{
    private const int Novice = 0;
    /// <summary>
    /// Six melded cards, a run and a set; five cards of deadwood bring the hand to eleven, as
    /// before a discard.
    /// </summary>
    private const string Melds = "3S 4S 5S 7H 7D 7C";
    private const string NineMelded = "TS JS QS 7H 7D 7C 9H 9D 9C";

    [Theory]
    [InlineData(Novice, 0.0, "2D 3D KH QC 9S", "", "KH QC")]
    [InlineData(1, 0.28, "2D 3D KH QC 9S", "", "KH")]
    [InlineData(1, 0.279, "2D 3D KH QC 9S", "", "KH QC 9S")]
    [InlineData(2, 0.5, "2D 9S KH QH KC", "", "9S")] // pairs are kept,
    [InlineData(3, 0.5, "2D 3D QH KH KC", "", "QH")] // until nothing else is left
    [InlineData(3, 0.5, "2D 3D KH QC 9S", "JH QH", "KH")] // level 3 feeds the player's run,
    [InlineData(4, 0.5, "2D 3D KH QC 9S", "JH QH", "QC")] // levels 4 and 5 do not
    [InlineData(4, 0.1, "2D 3D KH QC 9S", "JH QH", "QC 9S")]
    [InlineData(5, 0.1, "2D 3D KH QC 9S", "JH QH", "QC")]
    [InlineData(5, 0.1, "2D 3D KH KC 9S", "JH QH", "KC")] // a pair with an unsafe card is no pair
    public void Each_level_discards_by_its_rule(int level, double draw, string deadwood, string known, string expected)
    {
        var state = State($"{Melds} {deadwood}", Discards(deadwood), known: known);

        // The whole candidate list is compared, order included. At level 1 the draw decides its
        // length: 0.28 leaves KH alone, 0.279 leaves three cards.
        Assert.Equal(Discards(expected), Agent(level, draw).DebugStep(state));
    }

    [Theory]
    [InlineData(1, 0.0, "", "8H", "6H 7H 2S 4C 9D JC KS AD QH 5S", true)] // it melds
    [InlineData(1, 0.71, "", "8C", "6H 7H 2S 4C 9D JC KS AD QH 5S", true)] // it is lower than some deadwood
    [InlineData(1, 0.7, "", "8C", "6H 7H 2S 4C 9D JC KS AD QH 5S", false)]
    [InlineData(1, 0.99, "", "KD", "6H 7H 2S 4C 9D JC KS AD QH 5S", false)]
    [InlineData(2, 0.99, "", "3C", "6H 7H 2S 4C 9D JC KS AD QH 5S", false)] // above level 1, only aces and twos
    [InlineData(5, 0.71, "KC", "2C", "6H 7H 2S 4C 9D JC KS AD QH 5S", true)]
    [InlineData(3, 0.0, "JS", "8H", "3H 3S 7S 7H 9D 9H 9S TD QS AD", true)] // a triangle, while the ids sum to 10
    [InlineData(3, 0.0, "QS", "8H", "3H 3S 7S 7H 9D 9H 9S TD KS AD", false)]
    [InlineData(1, 0.0, "JS", "8H", "3H 3S 7S 7H 9D 9H 9S TD QS AD", false)]
    public void Each_level_draws_by_its_rule(int level, double draw, string buried, string top, string hand, bool takes)
    {
        // The last card of the pile is its top. An empty buried leaves just a leading space, which
        // Parse drops.
        var state = State(hand, [2, 3], pile: $"{buried} {top}");

        Assert.Equal(takes ? 3 : 2, Agent(level, draw).Step(state));
    }

    /// <summary>
    /// Card ids run from the ace, spades from 0, hearts from 13 and diamonds from 26, so "2S 9S" is
    /// 1 + 8 = 9. In the four rows with a sum beside them, the even sums knock and the odd ones do
    /// not.
    /// </summary>
    [Theory]
    [InlineData(Novice, 0.0, "TS", "8C KD", true)]
    [InlineData(1, 0.49, "", "AC 3D", false)] // one card from gin, levels 1 and 2 toss a coin
    [InlineData(2, 0.49, "", "AC 3D", false)]
    [InlineData(2, 0.5, "TS", "AC 3D", true)]
    [InlineData(1, 0.0, "", "AC 2H 3D", true)]
    [InlineData(3, 0.0, "9S", "AC 3D", true)] // the ids below the top sum to 8,
    [InlineData(3, 0.0, "2S 9S", "AC 3D", false)] // 9,
    [InlineData(4, 0.0, "KH", "AC 3D", false)] // 25,
    [InlineData(5, 0.0, "AD", "AC 3D", true)] // and 26
    [InlineData(5, 0.0, "", "AC 4D", false)]
    [InlineData(5, 0.0, "", "AC 2H KD", true)]
    public void Each_level_knocks_by_its_rule(int level, double draw, string buried, string deadwood, bool knocks)
    {
        // The knock throws the last deadwood card, so with AC 3D the ace is kept.
        var knock = new KnockAction(Parse(deadwood)[^1]).ActionId;
        var state = State($"{NineMelded} {deadwood}", [.. Discards(deadwood), knock], pile: $"{buried} 5H");

        // Where no knock is expected, whichever discard the agent picks will pass.
        Assert.Equal(knocks, Agent(level, draw).Step(state) == knock);
    }

    [Fact]
    public void With_nothing_safe_to_throw_any_legal_action_will_do_even_a_declined_knock()
    {
        // Either card would make a run with the known 2C 3C, so no discard is safe and the
        // candidates fall back to the legal actions in their given order.
        List<int> legal = [.. Discards("AC 4C"), new KnockAction(Parse("4C")[0]).ActionId];
        var state = State($"{NineMelded} AC 4C", legal, known: "2C 3C");

        Assert.Equal(legal, Agent(5, 0).DebugStep(state));
    }

    [Fact]
    public void Gin_comes_before_everything()
    {
        // KS lengthens the spade run to four, so ten cards are melded and 4C is left to throw;
        // action 5 is gin.
        var state = State($"{NineMelded} KS 4C", [.. Discards("4C"), ActionEvent.KnockActionId, 5]);

        Assert.All(Enumerable.Range(0, 6), level => Assert.Equal(5, Agent(level, 0).Step(state)));
    }

    [Fact]
    public void The_novice_draws_from_either_pile_as_often()
    {
        var novice = new GinRummyNoviceRuleAgent(new Random(1));
        var state = State($"{Melds} 2D 3D KH QC", [2, 3], pile: "4D");

        // The seed makes the count repeatable, and 50 either way is about three standard
        // deviations of 1000 fair tosses. That 4D would complete 2D 3D must not sway the novice.
        Assert.InRange(Enumerable.Range(0, 1000).Count(_ => novice.Step(state) == 3), 450, 550);
    }

    [Fact]
    public void Level_4_writes_the_known_cards_its_deadwood_and_how_much_of_it_is_safe()
    {
        using var console = new StringWriter { NewLine = "\n" };
        var state = State($"{Melds} 2D 3D KH QC 9S", Discards("KH"), known: "JH QH");

        new GinRummyRuleBasedAgent4(new Random(1), console).Step(state);

        // KH would complete the known JH QH, so four of the five deadwood cards count as safe.
        Assert.Equal(" JH QH\n 2D 3D KH QC 9S\ndeadwood:4\n", console.ToString());
    }

    private static CandidateAgent Agent(int level, double draw) => level switch
    {
        Novice => new GinRummyNoviceRuleAgent(new LoadedRandom(draw)),
        1 => new GinRummyRuleBasedAgent1(new LoadedRandom(draw)),
        2 => new GinRummyRuleBasedAgent2(new LoadedRandom(draw)),
        3 => new GinRummyRuleBasedAgent3(new LoadedRandom(draw)),
        4 => new GinRummyRuleBasedAgent4(new LoadedRandom(draw), TextWriter.Null),
        _ => new GinRummyRuleBasedAgent5(new LoadedRandom(draw)),
    };

    private static Dictionary<string, object> State(
        string hand, List<int> legal, string pile = "", string known = "") =>
        AgentState.Create(Ids(hand), Ids(pile), Ids(known), unseen: [], legal);

    private static List<int> Discards(string cards) => Parse(cards).ConvertAll(c => new DiscardAction(c).ActionId);
}
