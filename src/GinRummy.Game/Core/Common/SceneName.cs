namespace GinRummy.Core;

/// <summary>The three scenes, by build index.</summary>
public enum SceneName
{
    Splash,
    Main_Menu,
    Game_Scene,
}
