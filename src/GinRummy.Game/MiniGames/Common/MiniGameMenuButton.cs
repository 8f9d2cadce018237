namespace GinRummy.MiniGames;

/// <summary>Has a mini-game's tile draw the eye now and then, while there is a try to play.</summary>
/// <remarks>Tiles that are shown together move together, so that an idle menu draws as few frames as it can.</remarks>
public sealed class MiniGameMenuButton : Behaviour
{
    public const string AttentionState = "Menu_Animation";
    public const string IdleState = "Idle";

    private const float FirstRest = 1.5f;
    private const float Rest = 20f;

    public required MiniGameClock Clock { get; init; }

    public required Animator ButtonAnim { get; init; }

    /// <summary>The badge that is shown while there is a try.</summary>
    public required Node ReadyIcon { get; init; }

    private bool HasTry => Clock.TriesLeft > 0;

    protected override void OnCreated() => Clock.Refilled += ReadyIcon.Show;

    protected override void OnShown()
    {
        ReadyIcon.Shown = HasTry;
        DisableMenuAnimation();
        StartRoutine(DrawAttention());
    }

    private void StartMenuAnimation() => ButtonAnim.Play(AttentionState);

    private void DisableMenuAnimation() => ButtonAnim.Play(IdleState);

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
