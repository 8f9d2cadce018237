/*
 * Checks the place and tilt of fan slots against worked values. X is the slot's distance from the
 * middle, so slot 0 of nine cards lies at 0 - 8 / 2 = -4.
 */
using GinRummy.Table;

namespace GinRummy.Tests;

public sealed class FanLayoutTests
{
    [Theory]
    [InlineData(9, 0, -4, -0.7037, 19)]
    [InlineData(9, 4, 0, 0, 0)]
    [InlineData(10, 0, -4.5, -1, 24)]
    [InlineData(10, 5, 0.5, 0, -4)]
    [InlineData(10, 7, 2.5, -0.3, -14)]
    [InlineData(11, 4, -1, -0.0259, 4)]
    [InlineData(11, 10, 5, -1.1296, -24)]
    public void Slots_droop_and_lean_towards_the_ends(int count, int slot, float x, float y, float degrees)
    {
        var fan = new FanLayout(Vector2.Zero, count);

        Assert.Equal(x, fan.Position(slot).X);
        Assert.Equal(y, fan.Position(slot).Y, tolerance: 1e-4f);
        Assert.Equal(degrees, fan.Rotation(slot));
    }
}
