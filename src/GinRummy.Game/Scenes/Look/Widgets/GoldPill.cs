using GinRummy.Core;

namespace GinRummy.Scenes;

/// <summary>The player's gold on a pill that grows with the amount.</summary>
public sealed class GoldPill : Node
{
    private const float CoinSide = 40;
    private const float WidestAmount = 210;

    /// <param name="showsCoin">False for an amount that brings its own coin.</param>
    /// <param name="button">Stands at the right end.</param>
    public GoldPill(bool showsCoin = true, Button? button = null)
    {
        LeftEnd = showsCoin ? new Image(Art.Coin).Sized(CoinSide, CoinSide) : End();
        var pill = new Row(gap: 10) { Sprite = Plates.Pill, Padding = new Vector2(8) };
        Add(pill.With(LeftEnd, Amount, button is null ? End() : button).Pinned(Anchor.Right));
    }

    /// <summary>The coin, on a pill that shows one.</summary>
    public Node LeftEnd { get; }

    public Text Amount { get; } = new Text(TextStyles.Money.OfSize(26)).Snug(WidestAmount);

    /// <summary>Puts the pill at the right of a <see cref="Page"/>'s header.</summary>
    public GoldPill InPageHeader() => this.At(Anchor.TopRight, -24, Page.HeaderY);

    /// <summary>Writes the profile's gold at every showing, for a page whose controller does not.</summary>
    public GoldPill FollowingProfile() => this.With(new Hooks
    {
        Shown = () => Amount.Value = GoldFormatter.FormatGold(UltimateScript.Inst.PlayerData.CurrentGold),
    });

    private static Node End() => new Node().Sized(2, CoinSide);
}
