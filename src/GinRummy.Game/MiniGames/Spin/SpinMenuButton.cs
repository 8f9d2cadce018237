namespace GinRummy.MiniGames;

/// <summary>The wheel's tile in the menu.</summary>
public sealed class SpinMenuButton(MiniGameClock clock, Animator buttonAnim, Node readyIcon)
    : MiniGameMenuButton(clock, buttonAnim, readyIcon)
{
    public override string AttentionState => "Spin_Menu_Anim";
}
