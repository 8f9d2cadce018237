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

    /// <summary>Holds each of a few poses for an equal share of the time; a change of pose is a drawn frame.</summary>
    /// <param name="easing">The curve that the poses lie on.</param>
    /// <param name="poses">How many, the last of them the end; the first is reached at once. A motion too short for
    /// even one still reaches its end, in one pose.</param>
    public static Easing InPoses(Easing easing, int poses)
    {
        var count = Math.Max(1, poses);
        return t => easing(MathF.Ceiling(t * count) / count);
    }
}
