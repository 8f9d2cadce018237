using GinRummy.Core;

namespace GinRummy.Table;

/// <summary>What both end-of-round animations share: the round, the table, and the one way out.</summary>
public abstract class EndOfRoundAnimation : Behaviour, IEndOfRoundAnimation
{
    protected const float ShrinkTime = 0.8f;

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

    /// <summary>The round's points have reached the winner's panel, whose total now counts them.</summary>
    protected void LandPoints() => MainController.Instance.CanvasCont.ShowGamePoints(Round.Score.Winner);

    protected void DarkenTable()
    {
        Table.CardShadowBackground.Show();
        Table.CardShadowBackground.FadeTo(ShadowAlpha, ShadowTime);
    }
}
