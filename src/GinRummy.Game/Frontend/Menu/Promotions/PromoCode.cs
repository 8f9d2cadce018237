using System.Text.Json;

namespace GinRummy.Frontend;

/// <summary>The promotion service's reply; the names are its JSON keys.</summary>
/// <param name="GOLD">The new balance, which replaces the old.</param>
/// <param name="PLAYER_LEVEL">The new level.</param>
/// <param name="Error">True if the code is refused.</param>
/// <param name="Message">Why it is refused.</param>
public sealed record PromoCode(long? GOLD, int? PLAYER_LEVEL, bool Error, string? Message)
{
    /// <summary>The reply that a body holds, or null if it holds none.</summary>
    public static PromoCode? Parse(string body)
    {
        try
        {
            return JsonSerializer.Deserialize<PromoCode>(body);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
