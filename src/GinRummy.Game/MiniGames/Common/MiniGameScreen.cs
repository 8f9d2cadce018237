namespace GinRummy.MiniGames;

/// <summary>What the screens of all three mini-games have, and their ways back to the menu.</summary>
public sealed class MiniGameScreen
{
    public required Button BackButton { get; init; }

    public required Text TotalGoldText { get; init; }

    /// <summary>Holds <see cref="PrizeWonText"/>; the coins set out from it.</summary>
    public required Node PrizeBanner { get; init; }

    public required Text PrizeWonText { get; init; }

    public required SoundEffect WinSound { get; init; }

    public required CoinVolley Coins { get; init; }

    /// <summary>Holds the screen's countdown, and makes its own entry when it is shown.</summary>
    public required Node CountdownBadge { get; init; }

    /// <summary>Rewrites the gold in the menu's header.</summary>
    public required Action UpdateGoldText { get; init; }

    public required Action RescheduleNotifications { get; init; }
}
