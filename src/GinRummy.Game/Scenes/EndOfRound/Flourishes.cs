/*
 * Builds short animated scenes for the end of a round, each a hidden stage node with one clip that
 * moves the pieces on it. A public builder calls Open for that pair, adds its pieces to the stage
 * and their keys to the clip, and finishes with Close, which adds the common exit and returns the
 * animator. Gin and Knock share the line made by Who, GinBonus and Undercut the emblem and band
 * made by Banner. Nothing plays here: Showdown places the stages on the table and hands the
 * animators to GameEndAnimationNew.
 */
using GinRummy.Core;
using GinRummy.Table;
using static GinRummy.Core.LocalizationManager;

namespace GinRummy.Scenes;

/// <summary>Builds the four great moments of a round's end, in canvas units and hidden until played.</summary>
internal static class Flourishes
{
    private const float FadeTime = 0.22f;

    /// <summary>The height of the line that says who ended the round, beneath the word of the gin or the knock.</summary>
    private const float WhoY = -146;

    private static readonly Vector2 Wrist = new(0.52f, 0.1f);

    /// <summary>Gold letters with a dark edge, for a word that has the table to itself.</summary>
    public static TextStyle Lettering(float size) => TextStyles.Title with
    {
        Size = size,
        Color = Palette.Cream,
        FootColor = 0xFFFFC233,
        Outline = (Palette.Umber, 0.055f),
        Shadow = (Palette.Umber, 0.06f),
    };

    /// <summary>A run fans out in a blaze of light, the word lands on it, and a line beneath says who went gin.</summary>
    public static Animator Gin(KnockerInfo side)
    {
        // The moment the word hits the ribbon; the word, the sparkles and the line beneath are
        // timed from it. The ribbon's own keys are fixed and end at 0.6, just ahead of 0.62, so an
        // earlier landing needs an earlier ribbon.
        const float Landing = 0.62f;
        var (stage, clip) = Open("Gin flourish", seconds: 2.4f);
        clip.Rays(stage, diameter: 580);

        var run = Enumerable.Range(9, 5).Select(value => ((CardType, int)?)(CardType.Hearts, value));
        var fan = stage.Add(new CardFan([.. run], cardWidth: 124, radius: 200, degreesApart: 16).At(0, 92));
        clip.Pop(fan, at: 0).Spread(fan, at: 0.15f);

        var ribbon = stage.Add(new Image(Art.Picture("ribbon")).Sized(468, 136).At(0, -46));
        var word = stage.Add(Word("Gin", size: 124, width: 340).At(0, -30));
        clip.Track(width => ribbon.Scale = new Vector2(width, 1), (0.25f, 0), (0.6f, 1, Ease.OutBack))
            .Alpha(word, (Landing - 0.22f, 0), (Landing - 0.1f, 1))
            .Scale(word, (Landing - 0.22f, 2.4f), (Landing, 0.92f, Ease.InQuad), (Landing + 0.25f, 1, Ease.OutBack))
            .Sparkles(stage, count: 14, reach: new Vector2(470, 270), at: Landing)
            .Sparkles(stage, count: 9, reach: new Vector2(360, 230), at: Landing + 0.65f)
            .Pop(stage.Add(Who(side, "Gin_By_Player", "Gin_By_Bot").At(0, WhoY)), at: Landing + 0.15f);
        return Close(stage, clip);
    }

    /// <summary>A fist raps twice on a wooden sign, and a line beneath says who knocked.</summary>
    public static Animator Knock(KnockerInfo side)
    {
        const float Raised = 70;
        const float Striking = 104;
        var (stage, clip) = Open("Knock flourish", seconds: 1.9f);
        clip.Rays(stage, diameter: 520);

        // The flashes and sparks hang on this node, which keeps them ahead of the sign and the
        // fist in the stage's order, however late the loop adds them.
        var spot = stage.Add(new Node().At(-10, 18));
        var sign = stage.Add(new Image(Art.Picture("plaque")).Sized(464, 124));
        sign.Add(Word("Knock_Caption", size: 80, width: 372).At(0, 8));
        var fist = stage.Add(new Image(Art.Picture("fist")) { Pivot = Wrist }.Sized(172, 220));

        // Each rap expands into a run of keys, and the runs are joined in order, so raps must lie
        // more than 0.25 seconds apart. Here the sign is back at 0.8, before the blow at 0.92, and
        // the fist, down until 0.59, is raised again by 0.8.
        float[] raps = [0.55f, 0.92f];
        clip.Pop(sign, at: 0)
            .Y(sign, [.. raps.SelectMany(Jolt)])
            .X(fist, (0.05f, 330), (0.35f, 140, Ease.OutCubic))
            .Y(fist, (0.05f, 190), (0.35f, 114, Ease.OutCubic))
            .Alpha(fist, (0.05f, 0), (0.2f, 1))
            .Rotation(fist, [.. raps.SelectMany(Swing), (1.3f, Raised + 8, Ease.OutQuad)])
            .Pop(stage.Add(Who(side, "Knock_By_Player", "Knock_By_Bot").At(0, WhoY)), at: raps[0] + 0.15f);
        foreach (var rap in raps)
        {
            var flash = spot.Add(new Image(Art.Picture("impact")).Sized(250, 250).Turned(100 * rap));
            clip.Scale(flash, (rap, 0), (rap + 0.16f, 1, Ease.OutCubic))
                .Alpha(flash, (rap + 0.1f, 1), (rap + 0.3f, 0))
                .Sparkles(spot, count: 7, reach: new Vector2(300, 190), at: rap);
        }

        return Close(stage, clip);

        // The sign gets no place of its own, so -50 is also its height at rest; a rap knocks it 14
        // units down.
        static Keyframe[] Jolt(float at) => [(at, -50), (at + 0.05f, -64), (at + 0.25f, -50, Ease.OutBack)];

        static Keyframe[] Swing(float at) =>
            [(at - 0.12f, Raised), (at, Striking, Ease.InQuad), (at + 0.04f, Striking)];
    }

    /// <summary>A banner unrolls between the rows, and showers them with chips.</summary>
    public static Animator GinBonus()
    {
        var (stage, clip) = Open("Gin bonus flourish", seconds: 1.8f);
        clip.Rays(stage, diameter: 500)
            .Burst(stage, Art.Picture("chip-gold"), count: 14, reach: new Vector2(520, 230), at: 0.4f, size: 60);

        var banner = Banner(stage, clip, "gin-emblem", top: 0xFFD23544, bottom: 0xFF741022);
        clip.Pop(banner.Add(BannerWord("Gin_Bonus")), at: 0.25f)
            .Sparkles(stage, count: 10, reach: new Vector2(440, 150), at: 0.65f);
        return Close(stage, clip);
    }

    /// <summary>A blade of light passes through the word, and its halves slip apart.</summary>
    public static Animator Undercut()
    {
        const float Cut = 0.7f;
        var (stage, clip) = Open("Undercut flourish", seconds: 2);
        clip.Rays(stage, diameter: 500, at: Cut);

        var banner = Banner(stage, clip, "undercut-emblem", top: 0xFF3584DA, bottom: 0xFF122F68);
        var word = banner.Add(new Node());
        clip.Pop(word, at: 0.15f);
        // Each half is a window, 70 units high, on its own copy of the word. Pivoted at its bottom
        // edge it stands above the middle line and shows the upper half; pivoted at its top edge
        // it hangs below and shows the lower. The word's box is 1.4 * 76 = 106.4 high, so 53.2
        // fits into either window.
        foreach (var (edge, way) in new[] { (Anchor.Bottom, 1), (Anchor.Top, -1) })
        {
            var half = word.Add(new Node { ClipsChildren = true, Pivot = edge }.Sized(600, 70));
            half.Add(BannerWord("Undercut").At(edge, 0, 0));
            // The upper half goes right and up, the lower left and down: they part by 44 units
            // across and 12 in height, then settle at 6 and 3. Until Cut both stay at zero, so the
            // word looks whole.
            clip.X(half, (Cut, 0), (Cut + 0.12f, 22 * way, Ease.OutCubic), (Cut + 0.6f, 3 * way))
                .Y(half, (Cut, 0), (Cut + 0.12f, 6 * way, Ease.OutCubic), (Cut + 0.6f, 1.5f * way));
        }

        var blade = banner.Add(new Image(Art.Picture("slash")).Sized(640, 40));
        clip.X(blade, (Cut - 0.16f, -620), (Cut + 0.2f, 520, Ease.Linear))
            .Alpha(blade, (Cut - 0.16f, 0), (Cut - 0.1f, 1), (Cut + 0.1f, 1), (Cut + 0.2f, 0))
            .Sparkles(stage, count: 14, reach: new Vector2(500, 170), at: Cut);
        return Close(stage, clip);
    }

    /// <summary>The face and the name of the side that ended the round, on a pill; the bot's sentence names it.</summary>
    private static Row Who(KnockerInfo side, string playerKey, string botKey)
    {
        var (game, isPlayer) = (DataContainer.Instance, side == KnockerInfo.Player);
        var words = new Text(Lettering(30)).Snug(380);
        var named = words.Add(new LocalizedScriptedTMPUI());
        if (isPlayer)
            named.SetLocalizedText(playerKey);
        else
            named.SetLocalizedText(botKey, game.BotName);

        var face = new Portrait(50, isPlayer ? game.PlayerAvatar : game.BotAvatar);
        // The empty node adds a gap of 12 and its own 6 to the padding of 8, which leaves 26 units
        // between the words and the pill's round end.
        return new Row(gap: 12) { Sprite = Plates.Pill, Padding = new Vector2(8, 6) }
            .With(face, words, new Node().Sized(6, 0));
    }

    /// <summary>
    /// The clips all take the one name that GameEndAnimationNew declares; the given name goes to
    /// the stage alone.
    /// </summary>
    private static (Node Stage, Clip Clip) Open(string name, float seconds) =>
        (new Node(name).Hidden(), new Clip(GameEndAnimationNew.ClipName, seconds));

    /// <summary>
    /// Reckons the exit back from the clip's end: in a clip of 2.4 seconds the stage starts to
    /// shrink at 2.18 and to fade at 2.29. These keys own the stage's scale and alpha, so a builder
    /// should animate the pieces and leave those two alone.
    /// </summary>
    private static Animator Close(Node stage, Clip clip) =>
        stage.Add(new Animator(clip
            .Alpha(stage, (clip.Duration - FadeTime / 2, 1), (clip.Duration, 0))
            .Scale(stage, (clip.Duration - FadeTime, 1), (clip.Duration, 0.5f, Ease.InBack))));

    private static Label Word(string key, float size, float width) =>
        new Label(key, Lettering(size), TextType.UPPER).Boxed(width, 1.4f * size);

    private static Label BannerWord(string key) => Word(key, size: 76, width: 480);

    /// <summary>Returns the place for the word, beside the emblem.</summary>
    private static Node Banner(Node stage, Clip clip, string emblem, SKColor top, SKColor bottom)
    {
        var plate = new Plate(top, bottom) { Radius = Plate.Round, Edge = (Palette.GoldLight, 4), Gloss = 0.14f };
        var band = stage.Add(new Image(plate).Sized(720, 136));
        var seal = stage.Add(new Image(Art.Picture(emblem)).Sized(184, 184));
        clip.Track(width => band.Scale = new Vector2(width, 1), (0.08f, 0), (0.42f, 1, Ease.OutBack))
            .Pop(seal, at: 0)
            .X(seal, (0.08f, 0), (0.42f, -296, Ease.OutBack))
            .Rotation(seal, (0, -140), (0.5f, 0, Ease.OutBack));
        // A sibling of the band and not its child, so that the band's stretch from zero width
        // doesn't squeeze the word. Centred at 62, a word 480 wide starts at -178, clear of the
        // seal, whose right edge comes to rest at -296 + 92 = -204.
        return stage.Add(new Node().At(62, 0));
    }
}
