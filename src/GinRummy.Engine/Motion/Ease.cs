namespace GinRummy.Engine;

/// <summary>Maps the elapsed share of a motion, 0 to 1, to the share of the way covered.</summary>
public delegate float Easing(float t);

/// <summary>The easing curves.</summary>
public static class Ease
{
    /// <summary>Makes the back curves overshoot by a tenth.</summary>
    private const float Overshoot = 1.70158f;

    private const float ElasticPeriod = 0.3f;

    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => 1 - InQuad(1 - t);

    public static float InOutQuad(float t) => t < 0.5f ? InQuad(2 * t) / 2 : 1 - InQuad(2 - 2 * t) / 2;

    public static float OutCubic(float t) => 1 - MathF.Pow(1 - t, 3);

    public static float InSine(float t) => 1 - OutSine(1 - t);

    public static float OutSine(float t) => MathF.Sin(t * MathF.PI / 2);

    public static float InOutSine(float t) => (1 - MathF.Cos(t * MathF.PI)) / 2;

    public static float InBack(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    public static float OutBack(float t) => 1 - InBack(1 - t);

    public static float OutElastic(float t) => 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / ElasticPeriod);

    /// <summary>Holds a motion in the poses that it has on the beats of a steady rhythm, so that motions which start
    /// at other moments still change pose together; each change is a drawn frame.</summary>
    /// <param name="easing">The curve that the poses lie on.</param>
    /// <param name="seconds">The motion's length.</param>
    /// <param name="beat">The seconds from one beat to the next.</param>
    /// <param name="start">The seconds from a beat of the rhythm to the motion's start.</param>
    /// <param name="lag">How long after a beat the motion takes up the pose of the next beat, which it holds until as
    /// long after that one. A lag of half a frame keeps a change of pose off a frame that comes a little early or
    /// late.</param>
    public static Easing OnBeat(Easing easing, float seconds, float beat, float start = 0, float lag = 0)
    {
        if (seconds <= 0 || beat <= 0)
            return easing;

        // A pose within the clock's tolerance of the start or the end is that, and not a frame of its own.
        return t =>
        {
            var time = MathF.Ceiling((t * seconds + start - lag) / beat) * beat - start;
            return time <= Scheduler.Tolerance ? easing(0)
                : time + Scheduler.Tolerance >= seconds ? easing(1) : easing(time / seconds);
        };
    }
}
