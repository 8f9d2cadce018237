namespace GinRummy.MiniGames;

/// <summary>The scratch card's tile in the menu.</summary>
public sealed class ScrathMenuButton(MiniGameClock clock, Animator buttonAnim, Node readyIcon)
    : MiniGameMenuButton(clock, buttonAnim, readyIcon)
{
    public override string AttentionState => "Scratch_Menu_Animation";
}
