namespace GinRummy.MiniGames;

/// <summary>The dice game's tile in the menu.</summary>
public sealed class UpMenuButton(MiniGameClock clock, Animator buttonAnim, Node readyIcon)
    : MiniGameMenuButton(clock, buttonAnim, readyIcon)
{
    public override string AttentionState => "7Up_Menu_Animation";
}
