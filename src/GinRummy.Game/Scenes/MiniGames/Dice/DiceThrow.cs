using GinRummy.MiniGames;

namespace GinRummy.Scenes;

/// <summary>Builds a die with its shadow, and the throw that takes it across the tray and back to its place.</summary>
internal static class DiceThrow
{
    /// <summary>The side of a die's box, in canvas units.</summary>
    public const float DieSize = 168;

    private const float Duration = 1.3f;

    /// <param name="side">-1 for the left die, 1 for the right.</param>
    /// <param name="slowness">Stretches the throw, so that the two dice do not land as one.</param>
    public static UpGameDice Build(int side, float slowness)
    {
        var die = new IvoryDie(value: side < 0 ? 3 : 4, yawDegrees: 4 - 17 * side, new Vector3(0.7f, side, 0.35f))
            .Sized(DieSize, DieSize);
        var shadow = new Image(Art.MiniGame("die-shadow")).Sized(160, 160);
        var mover = new Node().With(shadow, die);

        void Lift(float height)
        {
            die.At(0, 62 * height).Scaled(1 + 0.4f * height);
            shadow.At(7 + 26 * height, -14 - 12 * height).Alpha = 1 - 0.6f * height;
        }

        Keyframe[] Timed(params Keyframe[] keys) => [.. keys.Select(key => key with { Time = key.Time * slowness })];

        var roll = new Clip(UpGameDice.RollState, Duration * slowness)
            .Track(share => die.Tumble = share, Timed((0, 0), (Duration, 1, Ease.OutSine)))
            .X(mover, Timed((0, 0), (0.55f, 215 * side, Ease.OutSine), (Duration, 0, Ease.OutSine)))
            .Y(mover, Timed((0, 0), (0.55f, 24 * side), (0.9f, -14 * side), (Duration, 0)))
            .Track(Lift, Timed(
                (0, 0), (0.27f, 1, Ease.OutQuad), (0.55f, 0, Ease.InQuad),
                (0.72f, 0.4f, Ease.OutQuad), (0.9f, 0, Ease.InQuad),
                (1, 0.13f, Ease.OutQuad), (1.1f, 0, Ease.InQuad)));
        Lift(0);
        return new Node().At(86 * side, 4).With(mover)
            .Add(new UpGameDice { DiceAnimator = mover.Add(new Animator(roll)), DefaultDice = die });
    }
}
