namespace GinRummy.Frontend;

/// <summary>A screen that is built only when it is asked for, and the node that it then goes under.</summary>
public sealed class ScreenTemplate(Func<Node> build, Node parent)
{
    private Node? _kept;

    /// <summary>Builds a new screen and shows it.</summary>
    public Node Create()
    {
        var screen = parent.Add(build());
        screen.Show();
        return screen;
    }

    /// <summary>Builds the screen the first time, and shows the same one from then on.</summary>
    public void ShowKept() => (_kept ??= Create()).Show();
}
