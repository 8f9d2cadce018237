namespace GinRummy.Scenes;

/// <summary>Builds the splash scene.</summary>
public static class SplashScene
{
    public static Node Build() => new Node("Splash").With(KeptServices.Build());
}
