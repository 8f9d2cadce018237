namespace GinRummy.Core;

/// <summary>A store's way of asking the player for a review.</summary>
public interface IReviewFlow
{
    /// <summary>Ends with false if no review can be asked for.</summary>
    Task<bool> RequestAsync();

    /// <summary>Ends when the prompt has gone, and never tells whether the player wrote a review.</summary>
    Task LaunchAsync();
}
