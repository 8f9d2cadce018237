using GinRummy.Frontend;

namespace GinRummy.Scenes;

/// <summary>What the splash picture, the loading screen and the scene loader's overlay have in common.</summary>
internal static class LoadingLook
{
    private static readonly Sprite Felt =
        new Sunburst(new FeltSprite(Palette.FeltCenter, Palette.FeltEdge, Weave: null, FeltTrim.Plain));

    private static readonly Plate Rule = new(Palette.Gold.WithAlpha(0xB4)) { Radius = Plate.Round };

    public static Node Backdrop() => new Image(Felt) { BlocksInput = true }.Stretched();

    public static Node Logo() => new Image(Art.Logo).Sized(680, 340);

    /// <summary>The four suits between two rules.</summary>
    public static Node Suits(float size)
    {
        SuitSign[] signs = [SuitSign.Spade, SuitSign.Heart, SuitSign.Club, SuitSign.Diamond];
        var pictures = signs.Select(sign => new Image(sign).Sized(size, size));
        return new Row(gap: size / 2).With([Line(), .. pictures, Line()]);

        static Node Line() => new Image(Rule).Sized(110, 2);
    }

    /// <summary>Set from the left in a box whose middle is the word's, so that the dots do not shift it.</summary>
    public static Node LoadingLabel()
    {
        var style = TextStyles.Strong with { Shadow = (Palette.Shadow, 0.07f) };
        var text = new Text(style.Aligned(Anchor.Left)).Sized(160, 36).Pinned(Anchor.Left);
        return new Node("Loading label").Sized(116, 36).With(text, new LoadingTextAnimator(text));
    }
}
