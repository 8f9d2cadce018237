using System.Globalization;
using GinRummy.Core;

namespace GinRummy.Table;

/// <summary>The screen between two rounds: the points of every round so far, and the totals.</summary>
public sealed class RoundEndScreen : ResultScreen
{
    public const float RowSeparateDistance = 85;
    public const int RowsInView = 3;

    private const int LaterAdvertPercentage = 75;
    private const float SlideTime = 0.8f;

    public required ScrollView RoundScroll { get; init; }

    public required Func<RoundRow> RowTemplate { get; init; }

    /// <summary>Slides to the middle from wherever it was put.</summary>
    public required Node ScorePanel { get; init; }

    public void PrepareRoundScreen(int winnerID, bool isTied)
    {
        ListRounds();
        ShowStandings(isTied ? null : winnerID);
        ConsiderAdvert();
        ScorePanel.MoveTo(Vector2.Zero, SlideTime);
    }

    public void OnContinuePressed()
    {
        if (TakePress())
            SceneLoader.Inst.LoadScene(SceneName.Game_Scene);
    }

    /// <summary>Leaves the game; the bet is lost.</summary>
    public void OnExitPressed()
    {
        if (!TakePress())
            return;

        FirebaseController.Instance.SendGameEvent(GameState.Leave);
        LeaveFor(SceneName.Main_Menu);
    }

    private void ListRounds()
    {
        var rows = Game.RoundResults.Count + 1;
        RoundScroll.Content.Sized(0, RowSeparateDistance * rows);
        for (var i = 0; i < rows; i++)
        {
            var row = RoundScroll.Content.Add(RowTemplate().Pinned(Anchor.Top, 0, -RowSeparateDistance * i));
            row.SetRow(i + 1, Score(i, KnockerInfo.Player), Score(i, KnockerInfo.Bot));
        }

        RoundScroll.Enabled = rows > RowsInView;
        RoundScroll.Offset = RoundScroll.Range;

        static string Score(int round, KnockerInfo side) => round < Game.RoundResults.Count
            ? Game.RoundResults[round].RoundScores[(int)side].ToString(CultureInfo.InvariantCulture)
            : RoundRow.Unplayed;
    }

    /// <summary>A game's first round end always offers an advert, and no two in a row do.</summary>
    private void ConsiderAdvert()
    {
        if (!Game.ShowRoundEndAds)
        {
            Game.ShowRoundEndAds = true;
        }
        else if (Chance.Range(0, 100) < Game.RoundEndAdsPercentage)
        {
            Profile.FirstRoundCheckNewUser = false;
            OfferInterstitial();
            (Game.RoundEndAdsPercentage, Game.ShowRoundEndAds) = (LaterAdvertPercentage, false);
        }
    }
}
