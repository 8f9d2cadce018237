using GinRummy.Core;

namespace GinRummy.Table;

/// <summary>What both result screens share: the two sides' standings, and buttons that all leave the scene.</summary>
public abstract class ResultScreen : Behaviour
{
    private bool _isLeaving;

    /// <summary>The player's, then the bot's.</summary>
    public required IReadOnlyList<Standing> Standings { get; init; }

    protected static DataContainer Game => DataContainer.Instance;

    protected static PlayerSaveData Profile => UltimateScript.Inst.PlayerData;

    /// <summary>Shows an interstitial advert over the screen, if one is loaded.</summary>
    protected static void OfferInterstitial() => AdController.Inst.ShowInterstitial(AdController.Certain);

    /// <summary>Loads a scene, behind the advert that was held back for the review prompt if there is one.</summary>
    protected static void LeaveFor(SceneName scene)
    {
        var owesAdvert = Game.HasSeenRateUsRecently;
        Game.HasSeenRateUsRecently = false;
        if (owesAdvert)
            SceneLoader.Inst.LoadAfterInterstitial(AdController.Certain, scene);
        else
            SceneLoader.Inst.LoadScene(scene);
    }

    /// <summary>True for the first press of any of the screen's buttons, and never again.</summary>
    protected bool TakePress()
    {
        var isFirst = !_isLeaving;
        _isLeaving = true;
        return isFirst;
    }

    protected void ShowStandings(int? winnerID)
    {
        Fill((int)KnockerInfo.Player, Profile.PlayerName, Game.PlayerAvatar);
        Fill((int)KnockerInfo.Bot, Game.BotName, Game.BotAvatar);

        void Fill(int side, string name, Sprite? avatar)
        {
            var (standing, total) = (Standings[side], Game.TotalGameScores[side]);
            (standing.Name.Value, standing.Avatar.Sprite) = (name, avatar);
            standing.TotalScore.Value = $"{total}/{Game.GameFinishPoint}";
            standing.Progress.Fill = MathF.Min(1, total / (float)Game.GameFinishPoint);
            standing.WinnerIcon.Shown = side == winnerID;
        }
    }
}
