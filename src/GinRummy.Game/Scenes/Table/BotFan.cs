/*
 * Keeps the fan in step with the opponent's hand by comparing its count in every frame and
 * rearranging the backs only when it changes.
 */
using GinRummy.Table;

namespace GinRummy.Scenes;

/// <summary>Card backs fanned out from under the opponent's panel, one for each of its hidden cards.</summary>
internal sealed class BotFan : Behaviour
{
    private const float Spacing = 0.3f;
    private const float DegreesPerCard = 4;
    private const float Curve = 0.011f;
    private const float MoveTime = 0.25f;

    private int _count;

    public IReadOnlyList<Image> Backs { get; } =
    [
        .. Enumerable.Range(0, CardLogic.HandSize + 1)
            .Select(_ => new Image().Sized(CardFace.Width, CardFace.Height).Zoomed(Card.FarScale).Hidden()),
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
            // With 10 cards this runs from -4.5 to 4.5, so the outer backs stand 1.35 to each
            // side, 0.22 off the middle's line and turned by 18 degrees. Slots past the count are
            // hidden but still moved, so the next back to appear starts from just beyond the fan's
            // end.
            var fromMiddle = slot - (count - 1) / 2f;
            back.Shown = slot < count;
            back.MoveTo(new Vector2(Spacing * fromMiddle, Curve * fromMiddle * fromMiddle), MoveTime);
            back.RotateTo(DegreesPerCard * fromMiddle, MoveTime);
        }
    }
}
