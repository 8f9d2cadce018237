/*
 * Resizes the window at different moments of the same round and compares where the cards end up.
 */
using GinRummy.Testing;
using static GinRummy.Tests.RoundEnds;

namespace GinRummy.Tests;

/// <summary>The end of a round in a window that changes shape.</summary>
public sealed class EndOfRoundShapeTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_cards_are_laid_alike_whenever_the_window_changes_shape(bool isNew)
    {
        // A resize at the very start sets the standard. Cards are compared pairwise in the table's
        // order, with 0.01 allowed for rounding.
        var expected = PlacesAfterResizeAt(0);

        foreach (var moment in new[] { 0.3, 1.5, 3, 5, 9 })
            Assert.Equal(expected, PlacesAfterResizeAt(moment), (a, b) => Vector2.Distance(a, b) < 0.01);

        Vector2[] PlacesAfterResizeAt(double moment)
        {
            using var game = TestGame.AtTable(EverythingLaidOff, profile => profile.ShowNewGameEndAnimation = isNew);
            game.EndByPlayer().Run(moment).Resize(1024, 768).RunToResult();
            return [.. game.Table.Cards.Select(card => card.WorldPosition)];
        }
    }
}
