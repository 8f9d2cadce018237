using static GinRummy.Core.LocalizationManager;

namespace GinRummy.Table;

// The floating scores, which the player may skip, and the caption of a dead hand.
public sealed partial class GameEndAnimationOld
{
    /// <summary>The length of every growth and every move of a text.</summary>
    private const float TextTime = 1.2f;

    /// <summary>A side's points and the bonus, against the size of the difference and the total.</summary>
    private const float PointsScale = 0.75f;

    private const float PauseBeforeMove = 0.5f;
    private const float DifferenceDelay = 0.6f;
    private const float BonusDelay = 0.5f;
    private const float TotalDelay = 0.7f;
    private const float TotalDelayAfterBonus = 0.9f;
    private const float PauseBeforeFlight = 1;

    public required AnimationText DifferencePointsText { get; init; }

    public required AnimationText TotalPointsText { get; init; }

    public required AnimationText BonusPointsText { get; init; }

    /// <summary>Names the bonus, or the dead hand.</summary>
    public required AnimationText GinText { get; init; }

    public required Image GinUndercutIcon { get; init; }

    public required (Sprite Gin, Sprite Undercut) GinUndercutSprites { get; init; }

    public required Node AnimationSkipButton { get; init; }

    /// <summary>Cuts to the total.</summary>
    public void OnAnimationsSkipped()
    {
        foreach (var text in new[] { Player.ScoreText, Bot.ScoreText, GinText, DifferencePointsText, BonusPointsText })
        {
            text.StopTweens();
            text.Hide();
        }

        ShowTotal(TotalDelay);
    }

    /// <param name="easing">By default a springy one, whose swell passes the full size by a third.</param>
    private static Tween PopUp(AnimationText text, float scale, float delay, Easing? easing = null)
    {
        text.Scaled(0).Show();
        return text.ScaleTo(scale, TextTime).Eased(easing ?? Ease.OutElastic).Delayed(delay);
    }

    private void StartScoreTexts()
    {
        var score = Round.Score;
        SideOf(Round.Knocker).ScoreText.SetScore(score.KnockerPoint);
        SideOf(Round.Defender).ScoreText.SetScore(score.NonKnockerPoint);
        DifferencePointsText.SetScore(Math.Abs(score.DifferencePoint));
        TotalPointsText.SetScore(score.TotalPoint, withPlus: true);
        if (!Round.PlayerWins)
            TotalPointsText.SetBotSprite();
        GinUndercutIcon.Sprite = score.isGin ? GinUndercutSprites.Gin : GinUndercutSprites.Undercut;
        GinUndercutIcon.Shown = Round.HasBonus;
        DarkenTable();
        AnimationSkipButton.Show();

        ShowAndMerge(Player.ScoreText.At(Player.ScoreAnimPoints.InitalPoint), delay: 0, onLeaving: ShowDifference);
        ShowAndMerge(Bot.ScoreText.At(Bot.ScoreAnimPoints.InitalPoint), delay: 0);
    }

    private void ShowAndMerge(AnimationText points, float delay, Action? onLeaving = null) =>
        PopUp(points, PointsScale, delay)
            .ThenWait(PauseBeforeMove)
            .ThenCall(points.FadeOut + onLeaving)
            .Then(points.MoveTo(Player.ScoreAnimPoints.MiddlePoint, TextTime))
            .OnComplete(points.Hide);

    // The difference stands between the caption and the player's raised melds with little room to spare, so it swells
    // past its size by a tenth, not a third, and covers neither.
    private void ShowDifference() => PopUp(DifferencePointsText, 1, DifferenceDelay, Ease.OutBack).OnComplete(() =>
    {
        if (Round.HasBonus)
            ShowBonus();
        else
            ReplaceDifference(TotalDelay);
    });

    private void ShowBonus()
    {
        ShowCaption(Round.Score.isGin ? "Gin_Bonus" : "Undercut");
        BonusPointsText.SetScore(Round.Score.BonusPoint, withPlus: true);
        ShowAndMerge(BonusPointsText, BonusDelay, onLeaving: () =>
        {
            GinText.FadeOut();
            ReplaceDifference(TotalDelayAfterBonus);
        });
    }

    private void ReplaceDifference(float delay)
    {
        DifferencePointsText.FadeOut();
        ShowTotal(delay);
    }

    private void ShowTotal(float delay)
    {
        var (total, end) = (TotalPointsText, SideOf(Round.Score.Winner).ScoreAnimPoints.EndPoint.WorldPosition);
        AnimationSkipButton.Hide();

        // The piles and the bonus's emblem make way for the total.
        ClearPiles(Round.Discard is { } discard ? [discard, GinUndercutIcon] : [GinUndercutIcon]);
        PopUp(total, 1, delay)
            .ThenWait(PauseBeforeFlight)
            .Then(total.ScaleTo(0, TextTime))
            .Join(total.MoveAlong([.. WayHome(total.WorldPosition, end), end], TextTime))
            .OnComplete(LandPoints);
    }

    private void StartTieAnimation()
    {
        ShowCaption("Tie");
        GinText.WorldPosition = GinText.WorldPosition with { Y = Table.DeckObject.WorldPosition.Y };
        GinText.ScaleTo(0, TextTime).Delayed(TextTime).OnComplete(GameEndAnimationsComplete);
    }

    private void ShowCaption(string key)
    {
        GinText.SetText(GetLocalizedText(key, TextType.UPPER));
        GinText.Show();
    }
}
