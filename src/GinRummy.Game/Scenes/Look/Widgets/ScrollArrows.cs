namespace GinRummy.Scenes;

/// <summary>Builds the arrows at the ends of a horizontal list, each shown while there is more on its side.</summary>
public static class ScrollArrows
{
    private const float Inset = 36;

    /// <summary>Less than this beyond the edge is only the list's margin.</summary>
    private const float Slack = 12;

    /// <param name="list">The list, to which the caller adds the arrows.</param>
    /// <param name="step">How far a press scrolls.</param>
    public static Node For(ScrollView list, float step)
    {
        var back = Buttons.Stepper("previous", () => list.ScrollBy(-step)).At(Anchor.Left, Inset, 0).Hidden();
        var on = Buttons.Stepper("next", () => list.ScrollBy(step)).At(Anchor.Right, -Inset, 0).Hidden();
        return new Node().Stretched().With(back, on, new Hooks { EveryFrame = Follow });

        void Follow() => (back.Shown, on.Shown) = (list.Offset > Slack, list.Range - list.Offset > Slack);
    }
}
