using GinRummy.MiniGames;

namespace GinRummy.Scenes;

/// <summary>A string of bulbs at given places, dark until its <see cref="Lights"/> switch them on.</summary>
internal sealed class LightString : Node
{
    private const float BulbSize = 20;
    private const float GlowSize = 44;

    public LightString(IReadOnlyList<Vector2> places)
    {
        Node[] lit = [.. places.Select(place => Bulb("bulb-lit", GlowSize, place).Hidden())];
        Lights = new ChasingLights(lit);
        this.With(places.Select(place => Bulb("bulb", BulbSize, place))).With(new Node().With(lit), Lights);
    }

    public ChasingLights Lights { get; }

    /// <summary>Clockwise around a circle, starting just below its right-hand side.</summary>
    public static LightString Circle(float radius, int count) => new(
    [
        .. from index in Enumerable.Range(0, count)
           let angle = -(index + 0.5f) * MathF.Tau / count
           select radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)),
    ]);

    /// <summary>Clockwise around a rectangle of so many gaps across and down, starting at its top left.</summary>
    public static LightString Frame(int across, int down, float gap)
    {
        var corner = new Vector2(-across, down) * gap / 2;
        Vector2[] half =
        [
            .. Enumerable.Range(0, across).Select(step => corner + Vector2.UnitX * step * gap),
            .. Enumerable.Range(0, down).Select(step => new Vector2(-corner.X, corner.Y - step * gap)),
        ];
        return new LightString([.. half, .. half.Select(place => -place)]);
    }

    private static Image Bulb(string picture, float size, Vector2 place) =>
        new Image(Art.MiniGame(picture)).Sized(size, size).At(place);
}
