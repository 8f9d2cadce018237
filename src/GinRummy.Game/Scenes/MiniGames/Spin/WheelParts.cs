using GinRummy.MiniGames;

namespace GinRummy.Scenes;

/// <summary>The pictures that a prize wheel is put together from, each placed from the axle.</summary>
internal static class WheelParts
{
    public static Image Rim() => Part("wheel-rim", 620, 620);

    /// <summary>The part that turns, with the middle of its first slice under the pointer.</summary>
    public static Image Face() => Part("wheel", 496, 496).Turned(-WheelDraw.SliceAngle / 2);

    public static Image Hub() => Part("wheel-hub", 120, 120);

    public static Image Pointer() => Part("wheel-pointer", 144, 72).At(294, 0).Named(nameof(Pointer));

    public static LightString Lights() => LightString.Circle(radius: 266, count: 24);

    private static Image Part(string name, float width, float height) =>
        new Image(Art.MiniGame(name)).Sized(width, height);
}
