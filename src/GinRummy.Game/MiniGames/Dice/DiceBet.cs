using GinRummy.Core;

namespace GinRummy.MiniGames;

/// <summary>The player's stake and condition, and the buttons that choose them.</summary>
public sealed class DiceBet
{
    public const int MinBet = 500;

    private const int MaxBet = 10_000;
    private const int BetIncreaseAmount = 500;

    public required Button IncreaseBetButton { get; init; }

    public required Button DecreaseBetButton { get; init; }

    public required Text CurrentBetText { get; init; }

    public required IReadOnlyList<ConditionButton> ConditionButtons { get; init; }

    public int CurrentBet { get; private set; } = MinBet;

    public MiniGameCondition GameCondition { get; private set; }

    /// <summary>The highest stake that the player's gold covers, or else the lowest there is.</summary>
    private static int HighestBet => (int)Math.Clamp(
        UltimateScript.Inst.PlayerData.CurrentGold / BetIncreaseAmount * BetIncreaseAmount, MinBet, MaxBet);

    public static string PrizeText(int prize) => $"{GoldFormatter.FormatGold(prize)}<sprite=0>";

    public void IncreaseBet() => SetBet(CurrentBet + BetIncreaseAmount);

    public void DecreaseBet() => SetBet(CurrentBet - BetIncreaseAmount);

    public void OnGameConditionPressed(MiniGameCondition condition)
    {
        GameCondition = condition;
        foreach (var choice in ConditionButtons)
        {
            choice.Marker.Shown = choice.Condition == condition;
            choice.Button.TakesTouches = choice.Condition != condition;
        }
    }

    public void Reset()
    {
        SetBet(MinBet);
        OnGameConditionPressed(MiniGameCondition.LessThanSeven);
    }

    /// <summary>Lowers a stake that the gold no longer covers, and offers the steps that it does.</summary>
    public void CheckNextBetCondition() => SetBet(CurrentBet);

    public void EnableConditionButtons()
    {
        foreach (var choice in ConditionButtons)
            choice.Button.Interactable = true;
    }

    /// <summary>The chosen condition takes no clicks anyway, and stays bright.</summary>
    public void Lock()
    {
        IncreaseBetButton.Interactable = DecreaseBetButton.Interactable = false;
        foreach (var choice in ConditionButtons)
            choice.Button.Interactable = choice.Condition == GameCondition;
    }

    private void SetBet(int bet)
    {
        CurrentBet = Math.Clamp(bet, MinBet, HighestBet);
        CurrentBetText.Value = GoldFormatter.FormatGold(CurrentBet);
        IncreaseBetButton.Interactable = CurrentBet < HighestBet;
        DecreaseBetButton.Interactable = CurrentBet > MinBet;
        foreach (var choice in ConditionButtons)
            choice.Prize.Value = PrizeText(choice.Condition.PrizeFor(CurrentBet));
    }
}
