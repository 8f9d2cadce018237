namespace GinRummy.Frontend;

/// <summary>The menu's buttons that lead out of the game.</summary>
public enum LinkButton
{
    Facebook,
    Instagram,
    OnlineEdition,
    MoreGames,
    OnlinePromo,
    Twitter,
}
