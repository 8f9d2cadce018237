using System.Runtime.CompilerServices;

namespace GinRummy.Testing;

/// <summary>Lets game time pass.</summary>
public static class Waiting
{
    extension<T>(T driver) where T : StageDriver
    {
        public T Step(int frames = 1)
        {
            for (var i = 0; i < frames; i++)
                driver.Advance(driver.FrameLength);
            return driver;
        }

        public T Run(double seconds) => driver.Step((int)Math.Round(seconds / driver.FrameLength));

        /// <summary>Passes hours quickly, in frames of one second.</summary>
        public T FastForward(TimeSpan span)
        {
            for (var left = span.TotalSeconds; left > 0; left--)
                driver.Advance(Math.Min(1, left));
            return driver;
        }

        /// <exception cref="TimeoutException">The condition did not come true within the game time given.</exception>
        public T RunUntil(
            Func<bool> condition,
            double withinSeconds = 60,
            [CallerArgumentExpression(nameof(condition))] string what = "")
        {
            for (var waited = 0.0; !condition(); waited += driver.FrameLength)
            {
                if (waited > withinSeconds)
                    throw new TimeoutException($"Waited {withinSeconds} s in vain for: {what}");
                driver.Step();
            }

            return driver;
        }

        /// <summary>Minimises the window, lets the wall clock run, and brings the window back.</summary>
        public T VisitBackground(TimeSpan away = default)
        {
            driver.Stage.EnterBackground();
            driver.Clock.Advance(away);
            driver.Stage.EnterForeground();
            return driver.Step();
        }

        public T Resize(int width, int height)
        {
            driver.Stage.Screen.Resize(new Vector2(width, height));
            return driver.Step();
        }
    }

    /// <summary>Runs until a node or behaviour of a type is visible, and returns it.</summary>
    public static T RunUntil<T>(this StageDriver driver, double withinSeconds = 60) where T : SceneElement =>
        driver.RunUntil(() => driver.Visible<T>().Any(), withinSeconds, typeof(T).Name).Visible<T>().First();
}
