/*
 * Builds a wheel of which only the inner node, with the face and the prizes, turns, while rim,
 * hub, lights and pointer stay still; the story clip spins it, drives the lights, and brings up
 * the chest and the coins at StopTime.
 */
using GinRummy.MiniGames;

namespace GinRummy.Scenes;

/// <summary>The wheel, which spins and stops on a chest of gold.</summary>
internal sealed class WheelPoster : Poster
{
    private const float StopTime = 2.9f;
    private const int Turns = 3;

    public WheelPoster()
        : base("Spin_Wheel", "Poster_Wheel", 0xFFA3263E, "rings")
    {
        var wheel = new Node().With(WheelParts.Face()).With(Enumerable.Range(0, WheelDraw.SliceCount).Select(Prize));
        var lights = WheelParts.Lights();
        var rim = WheelParts.Rim().Zoomed(0.9f).At(-14, 0).With(wheel, WheelParts.Hub(), lights, WheelParts.Pointer());
        Showpiece.Add(PopsUp(rim, 0));
        // Runs from 1080.1 down to 0.1 degrees, three whole turns, so the wheel ends at the angle
        // it began with.
        Story.Rotation(wheel, (0.2f, Turns * 360 + 0.1f), (StopTime, 0.1f, Ease.OutCubic))
            .At(0.2f, lights.Lights.StartLightAnimation)
            .At(StopTime, lights.Lights.Blink);

        CoinFountain(Vector2.Zero, StopTime);
        Showpiece.Add(PopsUp(Spotlight.On(new Image(Art.Picture("chest")).Sized(280, 280)).At(-14, 0), StopTime));
    }

    private static Node Prize(int slice)
    {
        // Slice 0 must hold the chest: the spin ends with that slice almost exactly at its
        // unturned place.
        var picture = slice == 0 ? Art.Picture("chest") : slice % 2 == 0 ? Art.Picture("coins-small") : Art.Coin;
        var size = slice % 2 == 0 ? 68 : 46;
        return new Node().Turned(slice * WheelDraw.SliceAngle)
            .With(new Image(picture).Sized(size, size).At(192, 0).Turned(-90));
    }
}
