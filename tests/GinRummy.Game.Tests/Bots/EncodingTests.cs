/*
 * Checks the translation between the game's card indices and the action ids that the agents use,
 * in both directions. A wrong offset would make an agent throw or knock with another card than the
 * one it chose, so each of the 52 cards is sent out, decoded by the agents' own code and
 * translated back.
 */
using GinRummy.Testing;
using GinRummyAgents;
using static GinRummy.Bots.BotManager;

namespace GinRummy.Tests;

public sealed class EncodingTests
{
    [Fact]
    public void Every_card_is_the_same_card_to_the_agents_and_comes_back_unchanged()
    {
        foreach (var index in Enumerable.Range(0, 52))
        {
            // The game writes a ten as 10 and the agents as T, so the text is adapted before the
            // comparison.
            var code = new Table.Card(index).ToString().Replace("10", "T", StringComparison.Ordinal);
            var (discard, knock) = (TranslateToDiscardAction(index), TranslateToKnockAction(index));

            Assert.Equal($"discard {code}", ActionEvent.DecodeAction(discard).ToString());
            Assert.Equal($"knock {code}", ActionEvent.DecodeAction(knock).ToString());
            Assert.Equal(new BotActionInfo(index, BotAction.Discard), TranslateBotActionInfo(discard));
            Assert.Equal(new BotActionInfo(index, BotAction.Knock), TranslateBotActionInfo(knock));
        }

        // A discard's id is the card's index plus 6: 10S is 9 + 6 = 15, and KD is 38 + 6 = 44.
        Assert.Equal([15, 54, 19, 44], Hands.Parse("10S 10C AH KD").Select(c => TranslateToDiscardAction(c.Index)));
    }

    /// <summary>
    /// Answer 1 is below the first discard id, so its index comes out as 1 − 6 = −5. Answer 110 is
    /// one past the last id and falls back to the pile.
    /// </summary>
    [Theory]
    [InlineData(2, -1, BotAction.Draw_Pile)]
    [InlineData(3, -1, BotAction.Draw_Discard)]
    [InlineData(5, -1, BotAction.Gin)]
    [InlineData(1, -5, BotAction.Discard)]
    [InlineData(110, 0, BotAction.Draw_Pile)]
    public void An_answer_without_a_card_still_makes_a_move(int answer, int cardIndex, BotAction action) =>
        Assert.Equal(new BotActionInfo(cardIndex, action), TranslateBotActionInfo(answer));

    [Fact]
    public void Only_the_ids_of_actions_decode()
    {
        var ids = Enumerable.Range(0, ActionEvent.GetNumActions());
        Assert.All(ids, id => Assert.Equal(new ActionEvent(id), ActionEvent.DecodeAction(id)));
        // Assert.Throws accepts the exact type only, so a derived exception would fail here.
        Assert.Throws<Exception>(() => ActionEvent.DecodeAction(-1));
        Assert.Equal(
            "DecodeAction: unknown action_id=110",
            Assert.Throws<Exception>(() => ActionEvent.DecodeAction(110)).Message);
    }
}
