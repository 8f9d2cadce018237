/*
 * Paints each room's felt on a small bitmap and checks its pixels, both for gaps and for a colour
 * that tells the rooms apart.
 */
using GinRummy.Core;
using GinRummy.Scenes;
using SkiaSharp;

namespace GinRummy.Tests;

public sealed class RoomBackgroundsTests
{
    [Theory]
    [InlineData(120, 90)]
    [InlineData(210, 90)]
    public void Every_room_has_a_felt_of_its_own_that_covers_the_whole_box(int width, int height)
    {
        var middles = new HashSet<SKColor>();
        foreach (var felt in RoomBackgrounds.All)
        {
            using var bitmap = new SKBitmap(width, height);
            using var canvas = new SKCanvas(bitmap);
            // Clearing leaves the pixels transparent, so a spot the felt misses keeps an alpha
            // below 255.
            canvas.Clear();
            canvas.Scale(10);
            felt.Paint(canvas, new SKSize(width / 10f, height / 10f));

            Assert.DoesNotContain(bitmap.Pixels, pixel => pixel.Alpha < byte.MaxValue);
            middles.Add(bitmap.GetPixel(width / 2, height / 2));
        }

        // Equal middle colours merge in the set, which then counts fewer than the rooms.
        Assert.Equal(GameDynamics.ROOMS.Length, middles.Count);
    }
}
