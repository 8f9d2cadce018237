namespace GinRummy.Scenes;

/// <summary>Builds the menu scene.</summary>
public static class MenuScene
{
    public static Node Build() => new("Menu");
}
