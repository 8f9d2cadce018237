namespace GinRummy.Scenes;

/// <summary>The game's adverts for its own features.</summary>
public static class Posters
{
    public static IReadOnlyList<Func<Node>> All { get; } =
        [() => new Image(RoomBackgrounds.All[14]).Stretched().With(LoadingLook.Logo())];
}
