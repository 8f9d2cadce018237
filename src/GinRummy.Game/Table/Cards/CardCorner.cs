namespace GinRummy.Table;

/// <summary>A card's rank above its suit sign, narrow enough to be read when the next card covers the rest.</summary>
internal sealed class CardCorner : Node
{
    private const float RankWidth = 0.35f;

    private readonly Image _sign;
    private Text? _rank;

    public CardCorner() => _sign = Add(new Image().Sized(0.33f, 0.33f).At(0, -0.22f));

    public void Dress(string rank, TextStyle lettering, Sprite sign)
    {
        _sign.Sprite = sign;
        _rank ??= Add(new Text(lettering).Sized(0.8f, 0.8f).At(0, 0.18f));
        (_rank.Value, _rank.Style) = (rank, lettering);

        // Squeezed rather than shrunk, a "10" stays as tall as its neighbours.
        _rank.Scale = new Vector2(MathF.Min(1, RankWidth / _rank.Layout.Size.X), 1);
    }
}
