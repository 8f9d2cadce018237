using GinRummy.Core;

namespace GinRummy.Table;

/// <summary>What both end-of-round animations share: the round, the table, and the one way out.</summary>
public abstract class EndOfRoundAnimation : Behaviour, IEndOfRoundAnimation
{
    protected const float ShrinkTime = 0.8f;

    /// <summary>How long the table stays in view once a panel has counted the round in, for its new total to be read.</summary>
    private const float ReadingTime = 0.5f;

    private const float AwayDistance = 25;
    private const float AwayTime = 2;

    /// <summary>How far a total that goes round the opponent's row keeps from the row's end, in world units.</summary>
    private const float RowClearance = 1;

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

    protected static ValueTween Slide(Node node, float distance, float seconds) =>
        node.MoveTo(node.Position + new Vector2(distance, 0), seconds);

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

    /// <summary>The piles, and whatever lies beside the discard pile, slide off either side of the table.</summary>
    protected void ClearPiles(params IEnumerable<Node> besidePile)
    {
        Slide(Table.DeckObject, -AwayDistance, AwayTime);
        foreach (var node in besidePile.Prepend(Table.DiscardPileObject))
            Slide(node, AwayDistance, AwayTime);
    }

    /// <summary>
    /// The corners of the way that a total takes from the middle to the winner's panel. The opponent's panel lies
    /// beyond its row, so its total goes round the row's right-hand end and in above it.
    /// </summary>
    protected Vector2[] WayHome(Vector2 start, Vector2 end)
    {
        if (Round.PlayerWins)
            return [];

        var x = RowClearance + LaidCard.RowOf(Round.HandOf(KnockerInfo.Bot, afterLayOff: true))
            .Max(laid => laid.Card.WorldPosition.X + laid.Card.Size.X * laid.Card.WorldScale.X / 2);
        return [new(x, start.Y), new(x, end.Y)];
    }

    protected void DarkenTable()
    {
        Table.CardShadowBackground.Show();
        Table.CardShadowBackground.FadeTo(ShadowAlpha, ShadowTime);
    }
}
