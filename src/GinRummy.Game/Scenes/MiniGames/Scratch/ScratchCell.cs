/*
 * Builds the cells of a scratch card as layered pictures with an animator, and the foil laid over
 * them. Build stacks shine, coins, amount, shade and glint on the paper, and returns the prize
 * object through which the page reaches the node, the amount and the clips.
 */
using GinRummy.MiniGames;

namespace GinRummy.Scenes;

/// <summary>Builds the cells of a scratch card, and the foil that covers them.</summary>
internal static class ScratchCell
{
    private const int PerRow = 3;
    private const float RevealTime = 0.3f;

    public static readonly SKColor Plum = 0xFF2A0E52;

    /// <summary>
    /// A step is 8 more than a cell's 158 by 118, which leaves gaps of 8. Y is negative because
    /// rows run downwards: index 5 gives column 5 % 3 - 1 = 1 and row 5 / 3 - 1 = 0, so the cell
    /// lies at (166, 0).
    /// </summary>
    private static readonly Vector2 Spacing = new(166, -126);
    private static readonly Plate Paper = new(0xFFFFFDF4, 0xFFF1E2BE) { Radius = 12 };

    private static readonly Plate Shining = new(0xFFFFF2B8, 0xFFFFC233)
    {
        Radius = 12,
        Edge = (SKColors.White, 3),
        Shadow = (0xFFFFD45A, 7, 0),
    };

    /// <summary>
    /// Three rows of three cells span 490 by 370, so the foil reaches 10 beyond them on each side.
    /// </summary>
    public static ScratchFoil Foil() => new ScratchFoil(Art.MiniGame("foil")).Sized(510, 390);

    /// <param name="index">Counted along the rows from the top left; it places the cell on the card.</param>
    public static ScratchPrizeObject Build(int index)
    {
        var amount = new Text(new TextStyle(Fonts.ExtraBold, 33, Plum)).Boxed(142, 44).At(0, -12);
        var shine = new Image(Shining).Stretched();
        var shade = new Image(new Plate(Plum) { Radius = 11 }).Stretched(-1, -1);
        var glint = new Image(Art.Picture("sparkle")).Sized(64, 64).At(Anchor.TopRight, -14, -14);
        var cell = new Image(Paper).Sized(158, 118).At(Spacing * new Vector2(index % PerRow - 1, index / PerRow - 1))
            .With(shine, new Image(Art.Picture("coins-small")).Sized(48, 48).At(0, 28), amount, shade, glint);

        // The idle clip takes no time and puts shine, glint, shade and cell size back. The shade
        // depends on it, since darkening ends at 0.62 and shining does not touch the shade.
        var animator = new Animator(
            new Clip(ScratchPrizeObject.IdleState, 0)
                .Alpha(shine, (0, 0)).Scale(glint, (0, 0)).Alpha(shade, (0, 0)).Scale(cell, (0, 1)),
            new Clip(ScratchPrizeObject.DarkenState, RevealTime).Alpha(shade, (0, 0), (RevealTime, 0.62f)),
            new Clip(ScratchPrizeObject.ShineState, 2.4f)
                .Alpha(shine, (0, 0), (RevealTime, 1))
                .Scale(cell, (0, 1), (0.4f, 1.08f), (0.8f, 1), (1.2f, 1.05f), (1.6f, 1), (2, 1.05f), (2.4f, 1))
                .Scale(glint, (0.1f, 0), (0.5f, 1), (0.9f, 0.5f), (1.3f, 1), (1.7f, 0.5f), (2.1f, 1), (2.4f, 0.7f))
                .Rotation(glint, (0, 1), (2.4f, 170, Ease.Linear)));
        return cell.With(animator).Add(new ScratchPrizeObject { PrizeText = amount, ScratchAnim = animator });
    }
}
