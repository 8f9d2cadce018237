namespace GinRummy.Scenes;

/// <summary>The game's adverts for its own features, in the order in which they take turns.</summary>
public static class Posters
{
    public static IReadOnlyList<Func<Node>> All { get; } =
    [
        () => new DesignsPoster(),
        () => new WheelPoster(),
        () => new RoomsPoster(),
        () => new ScratchPoster(),
        () => new GameTypesPoster(),
        () => new DicePoster(),
    ];
}
