/*
 * Prepares the pieces of a win's celebration, hidden until they are needed: the ribbon with the
 * prize, the coins that fly to the gold counter, and the splash of rays and confetti. The coins
 * and the splash are handed to a CoinVolley, and the ribbon and its text are exposed for the
 * game's screen to use. The splash plays its clip on entry and hides itself at the end.
 */
using GinRummy.MiniGames;

namespace GinRummy.Scenes;

/// <summary>What a mini-game shows for a win: a ribbon with the prize, a burst of light, confetti and coins.</summary>
internal sealed class Celebration : Node
{
    private const int CoinCount = 6;
    private const int ConfettiCount = 60;
    private const float SplashTime = 2.2f;

    /// <param name="goldCounter">Where the coins fly to.</param>
    public Celebration(Node goldCounter)
    {
        var coins = Enumerable.Range(0, CoinCount).Select(index => Coin(index, goldCounter)).ToArray();
        Coins = new CoinVolley
        {
            GoldAnimObjects = new Node().Hidden().With(coins.Select(coin => coin.Node)),
            GoldAnimChildren = coins,
            GoldSplashEffect = Splash(),
        };
        Banner = new Image(Art.Picture("ribbon")).Sized(572, 121).Named("Prize").Hidden().PoppingIn().With(PrizeText);
        this.With(Coins.GoldSplashEffect, Coins.GoldAnimObjects, Banner, Coins);
    }

    public Node Banner { get; }

    public Text PrizeText { get; } =
        new Text(TextStyles.Title.WithCoin() with { Color = Palette.Cream, FootColor = Palette.GoldLight })
            .Boxed(410, 60).At(0, 12);

    public CoinVolley Coins { get; }

    /// <summary>
    /// The delays stagger the coins: the first leaves after 0.25 s and the sixth after 0.25 + 5 ×
    /// 0.11 = 0.8 s.
    /// </summary>
    private static GoldObjectAnimation Coin(int index, Node target) => new Image(Art.Coin).Sized(54, 54).Add(
        new GoldObjectAnimation { TargetPosition = target, Delay = 0.25f + 0.11f * index, Easing = Ease.InOutQuad });

    private static Node Splash()
    {
        var splash = new Node().Hidden();
        var rays = new Image(Art.Picture("rays")).Sized(420, 420);
        // Room for exactly as many scraps as one burst throws. Particles reuses them in turn, so a
        // larger throw would snatch back scraps already in the air. Their lifetime matches the
        // clip's.
        var confetti = new Particles(
            ConfettiCount, new Vector2(16, 10), SplashTime,
            Palette.GoldLight, 0xFFF2565A, Palette.Cream, Palette.BlueLight, Palette.Gold, 0xFF35C486);
        // The rays have faded by 1.3 s, but the clip runs on to 2.2 s for the confetti. Hiding the
        // splash sooner would cut the scraps off in flight.
        var burst = new Clip("Burst", SplashTime)
            .Scale(rays, (0, 0.3f), (0.5f, 1.2f, Ease.OutCubic), (SplashTime, 1.3f))
            .Rotation(rays, (0, -1), (SplashTime, -50, Ease.Linear))
            .Alpha(rays, (0.5f, 0.9f), (1.3f, 0))
            .At(0, () => confetti.Throw(Vector2.Zero, ConfettiCount, speed: 1900))
            .AtEnd(splash.Hide);
        return splash.With(rays, confetti, new Animator(burst) { Entry = burst.Name });
    }
}
