namespace GinRummy.Scenes;

/// <summary>Both bets, heaped between the piles.</summary>
internal sealed class PotView : Node
{
    public PotView() => this.InWorld(new Vector2(0, 0.95f), TableLayout.FeltOrder).With(
        new Image(Art.Picture("coins-small")).Sized(96, 96).At(0, 52),
        Badges.Tag(Plates.Pill, Amount, 20, 5),
        Multiplier.Sized(56, 56).At(68, 66).Hidden());

    public Text Amount { get; } = new Text(TextStyles.Money).Snug(160);

    /// <summary>The sign that this round's points count double.</summary>
    public Image Multiplier { get; } = new(Art.Picture("multiplier"));
}
