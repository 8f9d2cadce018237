using GinRummy.Core;

namespace GinRummy.Table;

/// <summary>Goes on to the next round, or after the last one to the menu.</summary>
public sealed class RoundEndController
{
    private const float Pause = 3;

    public void PrepareRoundScreen(int winnerID, bool isTied) => LoadSoon(SceneName.Game_Scene);

    public void ShowGameFinishedScreen(int winnerID) => LoadSoon(SceneName.Main_Menu);

    private static void LoadSoon(SceneName scene) =>
        MainController.Instance.CallAfter(Pause, () => SceneLoader.Inst.LoadScene(scene));
}
