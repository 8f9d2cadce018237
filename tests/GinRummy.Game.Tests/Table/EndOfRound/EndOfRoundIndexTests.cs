/*
 * Runs rounds to their result, clears away what lies over the table and asks the display whether
 * the corner of each laid-down card can be seen.
 */
using GinRummy.Table;
using GinRummy.Testing;
using static GinRummy.Tests.RoundEnds;

namespace GinRummy.Tests;

/// <summary>The laid-down cards in view once the round has ended.</summary>
public sealed class EndOfRoundIndexTests
{
    [Theory]
    [InlineData(true, 1280, 720)]
    [InlineData(true, 1280, 960)]
    [InlineData(false, 1280, 720)]
    [InlineData(false, 1680, 720)]
    public void Every_laid_down_card_shows_its_index_on_the_screen(bool isNew, int width, int height)
    {
        var setup = new GameSetup { ScreenSize = new Vector2(width, height) };
        foreach (var ending in new[] { Ending.Gin, Ending.LayOff, Ending.DeadHand })
        {
            using var game = End(ending, isNew, setup).RunToResult();
            game.Find<ResultScreen>().Node.Hide();
            game.Find<EndOfRoundAnimation>().Table.BackgroundMask.Hide();
            var laid = game.Table.Cards.Where(card => card.Parent?.Name
                is "PlayerHand" or "BotHand" or "PlayerEndAnchor" or "BotEndAnchor");

            // Two hands of ten make 20. The query runs only here, after the result screen and the
            // mask have been hidden.
            Assert.Equal(20, laid.Count(card => card.IsVisible && !card.Face.IsFaceDown && IsIndexInView(card)));

            bool IsIndexInView(Card card)
            {
                // A point near the card's corner, in the card's own coordinates. If a neighbour
                // covers it, the display returns that card instead and this one is not counted.
                var index = Vector2.Transform(new Vector2(-0.48f, 0.8f), card.LocalToScreen);
                return game.Stage.Display.NodeAt(index, node => node is Card) == card;
            }
        }
    }
}
