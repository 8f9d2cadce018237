namespace GinRummy.Platform;

/// <summary>The service that turns promotion codes into rewards.</summary>
public interface IPromotions
{
    /// <summary>
    /// Sends the code and returns the body of the reply, or null after a connection error, an error status or ten
    /// seconds without an answer, and for a code that cannot be sent.
    /// </summary>
    Task<string?> RedeemAsync(string code);
}
