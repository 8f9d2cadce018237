using GinRummy.Table;

namespace GinRummy.Scenes;

/// <summary>Builds the game-end screen's pictures. Each makes its entrance once no advert covers it.</summary>
internal static class OutcomePictures
{
    private const string Entrance = nameof(Entrance);

    /// <summary>The cup between heaps of gold, in a shower of coins.</summary>
    public static Node Victory()
    {
        var (picture, clip) = (new Node(nameof(Victory)).Hidden(), new Clip(Entrance, 3));
        clip.Rays(picture, diameter: 400);
        foreach (var x in new[] { -100, 100 })
            clip.Pop(picture.Add(new Image(Art.Picture("coins-large")).Sized(168, 126).At(x, -36)), at: 0.35f);
        clip.Pop(picture.Add(new Image(Art.Picture("trophy")).Sized(196, 196).At(0, 4)), at: 0.15f)
            .Burst(picture, Art.Coin, count: 16, reach: new Vector2(440, 240), at: 0.45f, size: 52)
            .Sparkles(picture, count: 10, reach: new Vector2(240, 140), at: 1)
            .Sparkles(picture, count: 7, reach: new Vector2(200, 120), at: 1.8f);
        return picture.With(new Animator(clip) { Entry = Entrance, WaitsWhileCovered = true });
    }

    /// <summary>A handful of cards that came to nothing.</summary>
    public static Node Defeat()
    {
        var (picture, clip) = (new Node(nameof(Defeat)), new Clip(Entrance, 1));
        (CardType, int)?[] hand =
            [(CardType.Clubs, 2), (CardType.Diamonds, 7), (CardType.Spades, 9), (CardType.Hearts, 12)];
        var fan = picture.Add(new CardFan(hand, cardWidth: 100, radius: 170, degreesApart: 17).At(0, 20));
        clip.Spread(fan, at: 0.25f);
        return picture.With(new Animator(clip) { Entry = Entrance, WaitsWhileCovered = true });
    }
}
