/*
 * Gives a node an Animator whose entry clip fades it in or scales it up, and returns the node in
 * its own type for chaining.
 */
namespace GinRummy.Scenes;

/// <summary>How pieces come into view each time they are shown.</summary>
public static class Entrances
{
    private const string Enter = nameof(Enter);
    private const float Duration = 0.2f;

    extension<T>(T node) where T : Node
    {
        public T FadingIn() => node.Entering(new Clip(Enter, Duration).Alpha(node, (0, 0), (Duration, 1)));

        public T PoppingIn() =>
            node.Entering(new Clip(Enter, Duration).Scale(node, (0, 0.7f), (Duration, 1, Ease.OutBack)));

        // Entry must equal the clip's name.
        private T Entering(Clip clip) => node.With(new Animator(clip) { Entry = Enter });
    }
}
