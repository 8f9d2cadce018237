namespace GinRummy.Scenes;

/// <summary>The header's level, whose medal or pill the experience bar beside it makes room for.</summary>
/// <param name="bar">The experience bar, pinned by its left edge to the same parent as the badge.</param>
/// <param name="left">Where the badge starts, from the left of its parent, which is the bar's too.</param>
/// <param name="barEnd">Where the bar ends.</param>
public sealed class LevelBadge(Node bar, float left, float barEnd) : LevelMedal(Diameter, Lettering)
{
    private const float Diameter = 46;

    /// <summary>How far the bar reaches in under the badge.</summary>
    private const float BarTuck = 15;

    private static readonly TextStyle Lettering = TextStyles.Strong.OfSize(18);

    public Text Level => Numbers[0];

    protected override void OnResized()
    {
        var barStart = left + Size.X - BarTuck;
        bar.At(barStart, bar.Position.Y).Sized(barEnd - barStart, bar.Size.Y);
    }
}
