namespace GinRummy.Layout;

/// <summary>Shows the children of a node one at a time, and slides from one to the next.</summary>
public sealed class PageSnapper : Behaviour
{
    private const float SlideTime = 0.2f;

    /// <summary>How far from the middle a waiting page stands, in widths of the content.</summary>
    private const float Offside = 1.5f;

    private int _currentPage;
    private bool _isAnimating;

    public required Node Content { get; init; }

    public required Button NextButton { get; init; }

    public required Button PreviousButton { get; init; }

    public required IReadOnlyList<Image> PageIcons { get; init; }

    /// <summary>The first marks the current page, the second the others.</summary>
    public required IReadOnlyList<Sprite> PageIconSprites { get; init; }

    private IReadOnlyList<Node> Pages => Content.Children;

    private Vector2 RightPosition => new(Offside * Content.Extent.X, 0);

    public void OnNextPage() => Turn(+1);

    public void OnPreviousPage() => Turn(-1);

    protected override void OnCreated()
    {
        foreach (var page in Pages.Skip(1))
            page.At(RightPosition).Hide();
        Pages[0].At(0, 0);
        MarkPage(0);
        UpdateButtons();
        NextButton.Clicked += OnNextPage;
        PreviousButton.Clicked += OnPreviousPage;
    }

    private void Turn(int step)
    {
        var target = _currentPage + step;
        if (_isAnimating || target < 0 || target >= Pages.Count)
            return;

        _isAnimating = true;
        var (leaving, entering) = (Pages[_currentPage], Pages[target]);
        entering.Show();
        MarkPage(target);
        leaving.MoveTo(-step * RightPosition, SlideTime);
        entering.MoveTo(Vector2.Zero, SlideTime).OnComplete(() =>
        {
            leaving.Hide();
            (_currentPage, _isAnimating) = (target, false);
            UpdateButtons();
        });
    }

    private void MarkPage(int page)
    {
        for (var i = 0; i < PageIcons.Count; i++)
            PageIcons[i].Sprite = PageIconSprites[i == page ? 0 : 1];
    }

    private void UpdateButtons()
    {
        PreviousButton.Interactable = _currentPage > 0;
        NextButton.Interactable = _currentPage < Pages.Count - 1;
    }
}
