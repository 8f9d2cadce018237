namespace GinRummy.Layout;

/// <summary>Enlarges its node by as much as the screen's shape differs from the one that it was drawn for.</summary>
public abstract class RatioBackgroundScaler(float refRatio) : ScreenFitter
{
    protected override void Fit()
    {
        var ratio = Stage.Screen.AspectRatio;
        Node.Scaled(MathF.Max(refRatio / ratio, ratio / refRatio));
    }
}

/// <summary>The scaler of a table background drawn for 3:2.</summary>
public sealed class GameBackgroundScaler() : RatioBackgroundScaler(1.5f);

/// <summary>The scaler of a splash picture drawn for 16:15.</summary>
public sealed class SplashScreenBackgroundScaler() : RatioBackgroundScaler(16f / 15);
