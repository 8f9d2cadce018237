namespace GinRummy.Table;

/// <summary>The titled frame around one side's deadwood.</summary>
public sealed class GameEndDeadwoodPanel : Node
{
    private const float TitleSwell = 1.15f;
    private const float FadeTime = 0.2f;

    private readonly Node _frame;
    private readonly Node _title;

    /// <param name="frame">Is given the size of the deadwood.</param>
    /// <param name="title">Placed as it would be above a frame that is one unit high.</param>
    public GameEndDeadwoodPanel(Node frame, Node title)
    {
        (_frame, _title) = (frame, title);
        this.Hidden().With(title, frame);
    }

    /// <summary>Grows the frame from nothing or, after a lay-off, from the size and place that it has.</summary>
    public void Animate(
        Vector2 targetSize, Vector2 position, float duration, Action? onComplete, bool resizeOnDeadwoodSwitch)
    {
        // The frame takes its size at once and is scaled into it, so that its corners end up round.
        var size = targetSize / _frame.Zoom;
        _frame.Scale = resizeOnDeadwoodSwitch ? _frame.Size / size : Vector2.Zero;
        _frame.Size = size;
        Show();
        _frame.ScaleTo(1, duration).OnComplete(onComplete);
        if (resizeOnDeadwoodSwitch)
            this.MoveOnto(position, duration);
        else
            Open(position, targetSize.Y, duration);
    }

    /// <summary>Makes room above the cards, which rise as they are counted.</summary>
    public void FadeTitle() => _title.FadeTo(0, FadeTime);

    private void Open(Vector2 position, float height, float duration)
    {
        WorldPosition = position;
        _title.Position += new Vector2(0, (height - 1) / 2);
        _title.Scaled(0).ScaleTo(TitleSwell, duration / 2).Then(_title.ScaleTo(1, duration / 2));
    }
}
