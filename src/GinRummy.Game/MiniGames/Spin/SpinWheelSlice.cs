/*
 * Shows one prize as formatted gold, filled in by SpinGameController whenever it presents a wheel.
 */
using GinRummy.Core;

namespace GinRummy.MiniGames;

/// <summary>One of the wheel's slices.</summary>
public sealed class SpinWheelSlice : Behaviour
{
    public required Text PrizeText { get; init; }

    public void ChangePrizeAmount(int prize) => PrizeText.Value = GoldFormatter.FormatGold(prize);
}
