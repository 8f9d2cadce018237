namespace GinRummy.MiniGames;

/// <summary>One die: it is thrown, tumbles, and lands with a given face up.</summary>
public sealed class UpGameDice : Behaviour
{
    public const string RollState = "7_Game_Roll_Dice";

    /// <summary>Its roll state moves the die and takes <see cref="Die.Tumble"/> from 0 to 1.</summary>
    public required Animator DiceAnimator { get; init; }

    public required Die DefaultDice { get; init; }

    public void RollDice(int diceVal, Action onDiceRollEnded)
    {
        DefaultDice.AimFor(diceVal);
        DiceAnimator.Play(RollState, onDiceRollEnded);
    }
}
