namespace GinRummy.Table;

/// <summary>Plays out a scored round, ending in exactly one call of the match driver's <c>GameFinished</c>.</summary>
public interface IEndOfRoundAnimation
{
    /// <summary>
    /// Starts the animation. The "to check" hands are the two hands after the lay-off; a dead hand has none, and
    /// passes the player's hand as the knocker's.
    /// </summary>
    void Initialize(
        EndResult knockerResult,
        EndResult nonKnockerResult,
        EndResult? knockerResultToCheck,
        EndResult? nonKnockerResultToCheck,
        bool playerKnocked,
        bool isTied,
        FinalResult finalGameResult);
}
