namespace GinRummy.Engine;

/// <summary>The tweens of a node. Each reads its starting value when it begins, not when it is made.</summary>
public static class Tweening
{
    extension(Node node)
    {
        /// <summary>An empty sequence that belongs to this node.</summary>
        public Sequence Sequence() => new(node);

        /// <summary>Calls back every frame with the eased share of the way, 0 to 1.</summary>
        public ValueTween Animate(float seconds, Action<float> apply) => new(node, seconds, () => apply);

        /// <summary>Moves within the parent.</summary>
        public ValueTween MoveTo(Vector2 position, float seconds) =>
            node.Between(() => node.Position, position, value => node.Position = value, seconds);

        public ValueTween MoveToWorld(Vector2 position, float seconds) =>
            node.Between(() => node.WorldPosition, position, value => node.WorldPosition = value, seconds);

        /// <summary>Moves to the place in the parent that now lies at a point of the world, wherever it goes.</summary>
        public ValueTween MoveOnto(Vector2 point, float seconds) => node.MoveTo(node.PositionAt(point), seconds);

        /// <summary>Moves in a smooth curve through the given points of the world, at an even pace.</summary>
        public ValueTween MoveAlong(IReadOnlyList<Vector2> points, float seconds) => new(node, seconds, () =>
        {
            var path = new CurvedPath([node.WorldPosition, .. points]);
            return share => node.WorldPosition = path.At(share);
        });

        public ValueTween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

        public ValueTween ScaleTo(Vector2 scale, float seconds) =>
            node.Between(() => node.Scale, scale, value => node.Scale = value, seconds);

        /// <summary>Turns within the parent, by the shorter way.</summary>
        public ValueTween RotateTo(float degrees, float seconds) => node.Between(
            () => degrees + MathF.IEEERemainder(node.Rotation - degrees, 360),
            degrees,
            value => node.Rotation = value,
            seconds);

        public ValueTween FadeTo(float alpha, float seconds) =>
            node.Between(() => node.Alpha, alpha, value => node.Alpha = value, seconds);

        /// <summary>Stops every tween of this node where it stands, and every sequence that belongs to it.</summary>
        public void StopTweens() => Stage.Current.Tweens.Stop(node);

        private ValueTween Between(Func<float> read, float end, Action<float> write, float seconds) =>
            node.Between(() => new Vector2(read()), new Vector2(end), value => write(value.X), seconds);

        private ValueTween Between(Func<Vector2> read, Vector2 end, Action<Vector2> write, float seconds) =>
            new(node, seconds, () =>
            {
                var start = read();
                return share => write(share == 1 ? end : start + (end - start) * share);
            });
    }

    public static ValueTween FillTo(this Image image, float fill, float seconds) =>
        image.Between(() => image.Fill, fill, value => image.Fill = value, seconds);
}
