using GinRummy.Core;

namespace GinRummy.Table;

/// <summary>What both end-of-round animations share: the round, the table, and the one way out.</summary>
public abstract class EndOfRoundAnimation : Behaviour, IEndOfRoundAnimation
{
    protected const float ShrinkTime = 0.8f;

    /// <summary>How long the table stays in view once a panel has counted the round in, for its new total to be read.</summary>
    private const float ReadingTime = 0.5f;

    private const float ShadowAlpha = 0.2f;
    private const float ShadowTime = 1.5f;

    private EndedRound? _round;

    public required TablePieces Table { get; init; }

    protected EndedRound Round => _round ?? throw new InvalidOperationException("The round has not ended.");

    protected bool IsComplete { get; private set; }

    public void Initialize(
        EndResult knockerResult,
        EndResult nonKnockerResult,
        EndResult? knockerResultToCheck,
        EndResult? nonKnockerResultToCheck,
        bool playerKnocked,
        bool isTied,
        FinalResult finalGameResult)
    {
        _round = new EndedRound(
            (knockerResult, nonKnockerResult),
            (knockerResultToCheck ?? knockerResult, nonKnockerResultToCheck ?? nonKnockerResult),
            playerKnocked ? KnockerInfo.Player : KnockerInfo.Bot,
            isTied,
            finalGameResult);
        Table.BackgroundMask.Show();
        Begin();
    }

    /// <summary>Hands the round back to the match driver, the first time that it is called.</summary>
    public void GameEndAnimationsComplete()
    {
        if (IsComplete)
            return;

        IsComplete = true;
        MainController.Instance.GameFinished(Round.IsTied);
    }

    protected abstract void Begin();

    /// <summary>
    /// The round's points have reached the winner's panel, whose total now counts them. The round is handed back once
    /// that total has been in view long enough to read, before a result screen or an advert comes over the table.
    /// </summary>
    protected void LandPoints()
    {
        MainController.Instance.CanvasCont.ShowGamePoints(Round.Score.Winner);
        CallAfter(ReadingTime, GameEndAnimationsComplete);
    }

    protected void DarkenTable()
    {
        Table.CardShadowBackground.Show();
        Table.CardShadowBackground.FadeTo(ShadowAlpha, ShadowTime);
    }
}
