namespace GinRummy.MiniGames;

/// <summary>Has a mini-game's tile draw the eye now and then, while there is a try to play.</summary>
/// <remarks>Tiles that are shown together move together, so that an idle menu draws as few frames as it can.</remarks>
/// <param name="clock">The game's clock.</param>
/// <param name="buttonAnim">Has the idle state and the <see cref="AttentionState"/>.</param>
/// <param name="readyIcon">The badge that is shown while there is a try.</param>
public abstract class MiniGameMenuButton(MiniGameClock clock, Animator buttonAnim, Node readyIcon) : Behaviour
{
    public const string IdleState = "Idle";

    private const float FirstRest = 1.5f;
    private const float Rest = 30f;

    public abstract string AttentionState { get; }

    private bool HasTry => clock.TriesLeft > 0;

    protected override void OnCreated() => clock.Refilled += readyIcon.Show;

    protected override void OnShown()
    {
        readyIcon.Shown = HasTry;
        DisableMenuAnimation();
        StartRoutine(DrawAttention());
    }

    private void StartMenuAnimation() => buttonAnim.Play(AttentionState);

    private void DisableMenuAnimation() => buttonAnim.Play(IdleState);

    private IEnumerable<Wait> DrawAttention()
    {
        for (var rest = FirstRest; ; rest = Rest)
        {
            yield return Wait.Seconds(rest);
            if (HasTry && Node.IsReachable)
                StartMenuAnimation();
        }
    }
}
