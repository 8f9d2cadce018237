using GinRummy.Core;

namespace GinRummy.Frontend;

/// <summary>Shows the splash picture, then the loading bar, and opens the menu once the profile is final.</summary>
public sealed class SplashScreen : Behaviour
{
    private const float SplashTime = 0.8f;

    // Even when there is nothing left to wait for, the bar stays long enough not to be a flicker.
    private const float LeastLoadingTime = 1f;

    private long _firstFrame;
    private bool _isSplashTimed;
    private bool _isSplashAnimationEnded;
    private bool _isGameReadyToPlay;

    public required Node SplashPicture { get; init; }
    public required LoadingScreen LoadingScreen { get; init; }

    /// <summary>What later screens draw afresh in every frame, drawn once unseen while this screen holds the eye.
    /// </summary>
    public IReadOnlyList<LiveDrawing> LiveDrawings { get; init; } = [];

    protected override void OnShown() => UltimateScript.OnInitialCloudOperationsComplete += HandleGameReadyToPlay;

    protected override void OnHidden() => UltimateScript.OnInitialCloudOperationsComplete -= HandleGameReadyToPlay;

    protected override void OnFirstFrame()
    {
        _firstFrame = Stage.Frame;
        AppMetrica.Inst.SendYandexEvent("first_open");
    }

    /// <summary>Times the picture from when the window first shows it, which can be well after this first frame.</summary>
    protected override void OnFrame()
    {
        if (_isSplashTimed || Stage.PresentedFrame < _firstFrame)
            return;

        _isSplashTimed = true;
        CallAfter(SplashTime - (float)(Stage.Time - Stage.PresentedTime), OnSplashAnimationEnded);
        Stage.Display.Rehearse(Node, LiveDrawings);
    }

    private static void LoadGameScene() => Stage.LoadScene((int)SceneName.Main_Menu);

    private static void OnLoadingAnimationEnded() => LoadGameScene();

    private void OnSplashAnimationEnded()
    {
        _isSplashAnimationEnded = true;
        SplashPicture.Hide();
        LoadingScreen.EnableScreen(showGameLogo: UltimateScript.Inst.PlayerData.PrivacyPolicyDecided).StartBarFill();
        if (_isGameReadyToPlay)
            CallAfter(LeastLoadingTime, HandleGameReadyToPlay);
    }

    private void HandleGameReadyToPlay()
    {
        _isGameReadyToPlay = true;
        if (_isSplashAnimationEnded)
            LoadingScreen.CompleteBarFill(OnLoadingAnimationEnded);
    }
}
