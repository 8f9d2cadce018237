using GinRummy.Table;

namespace GinRummy.Scenes;

/// <summary>The backs of the opponent's cards, fanned out from under its panel; the cards themselves stay hidden.</summary>
public sealed class BotFan : Behaviour
{
    private const float CardZoom = 0.42f;
    private const float Spacing = 0.3f;
    private const float DegreesPerCard = 4;
    private const float Curve = 0.011f;
    private const float MoveTime = 0.25f;

    private int _count;

    public IReadOnlyList<Image> Backs { get; } =
    [
        .. Enumerable.Range(0, CardLogic.HandSize + 1)
            .Select(_ => new Image().Sized(CardFace.Width, CardFace.Height).Zoomed(CardZoom).At(0, 0.3f).Hidden()),
    ];

    protected override void OnCreated() => Node.With(Backs);

    protected override void OnFrame()
    {
        var count = MainController.Instance.BotCont.CurrentHand.Count;
        if (count == _count)
            return;

        _count = count;
        foreach (var (slot, back) in Backs.Index())
        {
            var fromMiddle = slot - (count - 1) / 2f;
            back.Shown = slot < count;
            back.MoveTo(new Vector2(Spacing * fromMiddle, Curve * fromMiddle * fromMiddle), MoveTime);
            back.RotateTo(DegreesPerCard * fromMiddle, MoveTime);
        }
    }
}
