using GinRummy.Core;

namespace GinRummy.Scenes;

/// <summary>The parts of a celebration. Each adds its pictures to a node and their motion to a clip.</summary>
public static class Effects
{
    private const float PopTime = 0.35f;
    private const float SpreadTime = 0.5f;
    private const float BurstTime = 0.9f;

    /// <summary>Turning by this many radians spreads any number of things evenly round a circle.</summary>
    private const float GoldenAngle = 2.39996f;

    extension(Clip clip)
    {
        /// <summary>Springs a node up from nothing.</summary>
        public Clip Pop(Node node, float at) => clip.Scale(node, (at, 0), (at + PopTime, 1, Ease.OutBack));

        /// <summary>Rays that open and turn until the clip ends.</summary>
        public Clip Rays(Node parent, float diameter, float at = 0)
        {
            // They are soft enough to be painted at half size, and they never rest long enough to be painted again.
            var rays = parent.Add(new Image(Art.Picture("rays")).Sized(diameter / 2, diameter / 2));
            return clip
                .Scale(rays, (at, 0), (at + PopTime, 1.6f, Ease.OutCubic), (clip.Duration, 2, Ease.Linear))
                .Rotation(rays, (0, -1), (clip.Duration, -22 * clip.Duration, Ease.Linear));
        }

        /// <summary>Small pictures that fly out of the middle towards an ellipse, and dwindle.</summary>
        public Clip Burst(Node parent, Sprite sprite, int count, Vector2 reach, float at, float size = 64)
        {
            for (var i = 0; i < count; i++)
            {
                var (sin, cos) = MathF.SinCos(i * GoldenAngle + at);
                var place = new Vector2(cos, sin) * reach * (1 - 0.12f * (i % 3));
                var (start, end) = (at + 0.03f * (i % 4), at + BurstTime + 0.06f * (i % 5));
                var piece = parent.Add(new Image(sprite).Sized(size, size));
                clip.X(piece, (start, place.X / 4), (end, place.X, Ease.OutCubic))
                    .Y(piece, (start, place.Y / 4), (end, place.Y, Ease.OutCubic))
                    .Rotation(piece, (start, 1), (end, 100 * cos))
                    .Scale(piece, (start, 0), (start + 0.15f, 1 - 0.15f * (i % 4)), (end, 0, Ease.InQuad));
            }

            return clip;
        }

        public Clip Sparkles(Node parent, int count, Vector2 reach, float at) =>
            clip.Burst(parent, Art.Picture("sparkle"), count, reach, at);

        /// <summary>Dresses a fan in the player's card design, and opens it from a stack.</summary>
        public Clip Spread(CardFan fan, float at)
        {
            var end = at + SpreadTime;
            foreach (var card in fan.Wear(CardDesigns.All[UltimateScript.Inst.PlayerData.CurrentDeckIndex]).Children)
            {
                clip.X(card, (at, 0), (end, card.Position.X, Ease.OutBack))
                    .Y(card, (at, 0), (end, card.Position.Y, Ease.OutBack))
                    .Rotation(card, (at, 0), (end, card.Rotation, Ease.OutBack));
            }

            return clip;
        }
    }
}
