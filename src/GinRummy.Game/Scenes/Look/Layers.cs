namespace GinRummy.Scenes;

/// <summary>The sorting orders of the canvases that lie over a scene's own layers, which stay below 100.</summary>
public static class Layers
{
    public const int Prompts = 100;
    public const int Notices = 120;
    public const int SceneLoading = 150;
    public const int Adverts = 200;
}
