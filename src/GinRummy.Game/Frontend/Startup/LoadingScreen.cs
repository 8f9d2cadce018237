namespace GinRummy.Frontend;

/// <summary>A bar that creeps along while the game starts, and runs to its end when it is ready.</summary>
public sealed class LoadingScreen : Behaviour
{
    private const float InitialTargetBarAmount = 0.7f;
    private const float InitialFillTime = 5f;
    private const float BarCompleteFillTime = 0.2f;

    public required Image LoadingBar { get; init; }
    public required Node GameLogo { get; init; }

    public LoadingScreen EnableScreen(bool showGameLogo)
    {
        GameLogo.Shown = showGameLogo;
        Node.Show();
        return this;
    }

    public void StartBarFill()
    {
        LoadingBar.Fill = 0;
        LoadingBar.FillTo(InitialTargetBarAmount, InitialFillTime).Eased(Ease.Linear);
    }

    public void CompleteBarFill(Action? onComplete)
    {
        LoadingBar.StopTweens();
        LoadingBar.FillTo(1, BarCompleteFillTime).Eased(Ease.Linear).OnComplete(onComplete);
    }
}
