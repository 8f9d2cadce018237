namespace GinRummy.Tools;

/// <summary>Ways to draw from the soak's own chance, which is apart from the game's.</summary>
internal static class Luck
{
    extension(Random random)
    {
        public bool OneIn(int cases) => random.Next(cases) == 0;

        public T Pick<T>(params IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

        public T Pick<T>() where T : struct, Enum => random.Pick(Enum.GetValues<T>());

        public T PickWeighted<T>(IReadOnlyList<T> choices, Func<T, double> weight)
        {
            var left = random.NextDouble() * choices.Sum(weight);
            return choices.FirstOrDefault(choice => (left -= weight(choice)) < 0, choices[^1]);
        }

        /// <summary>A point between the origin and a corner.</summary>
        public Vector2 Within(Vector2 corner) => new Vector2(random.NextSingle(), random.NextSingle()) * corner;
    }
}
