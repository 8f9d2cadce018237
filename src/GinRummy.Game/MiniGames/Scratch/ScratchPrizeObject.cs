/*
 * Shows one amount and plays one of three animation states over it. ScratchGameController sets the
 * amount and returns the cell to idle before covering it, then shines or darkens it once the foil
 * is cleared.
 */
using GinRummy.Core;

namespace GinRummy.MiniGames;

/// <summary>One of the nine cells of the scratch card.</summary>
public sealed class ScratchPrizeObject : Behaviour
{
    public const string IdleState = "Idle";
    public const string ShineState = "Scratch_Shine";
    public const string DarkenState = "Scratch_Darken";

    public required Text PrizeText { get; init; }

    public required Animator ScratchAnim { get; init; }

    public void ChangePrizeAmount(int prize) => PrizeText.Value = GoldFormatter.FormatGold(prize);

    public void ShinyEffect() => ScratchAnim.Play(ShineState);

    public void DarkEffect() => ScratchAnim.Play(DarkenState);

    public void ResetEffects() => ScratchAnim.Play(IdleState);
}
