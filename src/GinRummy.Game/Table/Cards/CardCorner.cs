namespace GinRummy.Table;

/// <summary>A rank above a suit sign, hung from the origin and narrow enough for an overlapped row.</summary>
internal sealed class CardCorner : Node
{
    private const float RankWidth = 0.35f;
    private const float SignSize = 0.33f;

    /// <summary>In ems; leaves room for the tails of J and Q.</summary>
    private const float Gap = 0.21f;

    private readonly Image _sign;
    private Text? _rank;

    public CardCorner() => _sign = Add(new Image().Sized(SignSize, SignSize));

    public void Dress(string rank, TextStyle lettering, Sprite sign)
    {
        var rankHeight = lettering.Font.CapHeight * lettering.Size;
        _sign.At(0, -rankHeight - Gap * lettering.Size - SignSize / 2).Sprite = sign;
        _rank ??= Add(new Text(lettering).Sized(1, 1));
        _rank.At(0, -rankHeight / 2);
        (_rank.Value, _rank.Style) = (rank, lettering);

        // Squeezed rather than shrunk, a "10" stays as tall as its neighbours.
        _rank.Scale = new Vector2(MathF.Min(1, RankWidth / _rank.Layout.Size.X), 1);
    }
}
