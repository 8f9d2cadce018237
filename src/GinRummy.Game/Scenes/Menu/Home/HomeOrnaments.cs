/*
 * Assembles the decoration as one stretched node: rays and a glow, two heaps of coins, a fan of
 * cards and a scatter of sparkles. Nearly all of it is fixed once built. The exception is the
 * design on the fan, which a hook reads from the player's data whenever the ornaments are shown.
 */
using GinRummy.Core;
using static GinRummy.Table.CardType;

namespace GinRummy.Scenes;

/// <summary>Builds the home screen's decoration: light behind the logo, and a winning hand between coins.</summary>
internal static class HomeOrnaments
{
    private static readonly (float X, float Y, float Side)[] Sparkles =
        [(-268, 196, 34), (-226, 244, 20), (262, 214, 40), (302, 160, 20), (-306, 22, 22), (296, -4, 26)];

    public static Node Build()
    {
        // Three sevens, the hearts from ten to king and three aces make 3 + 4 + 3 = 10 cards with
        // no deadwood. At 3.4 degrees apart they span 9 × 3.4 = 30.6 degrees.
        var hand = new CardFan(
            [
                (Clubs, 7), (Diamonds, 7), (Spades, 7),
                (Hearts, 10), (Hearts, 11), (Hearts, 12), (Hearts, 13),
                (Spades, 1), (Diamonds, 1), (Clubs, 1),
            ],
            cardWidth: 112,
            radius: 760,
            degreesApart: 3.4f);
        var design = new Hooks
        {
            Shown = () => hand.Wear(CardDesigns.All[UltimateScript.Inst.PlayerData.CurrentDeckIndex]),
        };

        return new Node().Stretched()
            .With(
                new Image(Art.Picture("rays")) { Alpha = 0.3f }.Sized(820, 820).At(0, 120),
                new Image(new GlowSprite(Palette.GoldLight.WithAlpha(0x60))).Sized(620, 250).At(0, -52),
                new Image(Art.Picture("coins-large")).Sized(168, 126).At(Anchor.Bottom, -312, 48),
                new Image(Art.Picture("coins-small")).Sized(110, 110).At(Anchor.Bottom, 312, 42),
                hand.At(Anchor.Bottom, 0, 56),
                design)
            .With(Sparkles.Select(at => new Image(Art.Picture("sparkle")).Sized(at.Side, at.Side).At(at.X, at.Y)));
    }
}
