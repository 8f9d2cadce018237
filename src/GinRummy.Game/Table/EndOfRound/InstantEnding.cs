/*
 * Reports the round to the match driver as soon as it is initialized, passing on only the tie flag
 * and ignoring the results.
 */
namespace GinRummy.Table;

/// <summary>Ends the round with no animation.</summary>
public sealed class InstantEnding : IEndOfRoundAnimation
{
    public void Initialize(
        EndResult knockerResult,
        EndResult nonKnockerResult,
        EndResult? knockerResultToCheck,
        EndResult? nonKnockerResultToCheck,
        bool playerKnocked,
        bool isTied,
        FinalResult finalGameResult) => MainController.Instance.GameFinished(isTied);
}
