using GinRummy.Core;
using static GinRummy.Core.LocalizationManager;

namespace GinRummy.Scenes;

/// <summary>An advert for one feature: its pitch at the left, and a showpiece that acts out a story.</summary>
internal abstract class Poster : Node
{
    /// <summary>The story outlasts the advert, so that nothing comes to a halt while it fades.</summary>
    protected const float StoryTime = AdvertPlayer.Duration + 1;

    private const float PitchX = -330;
    private const float PitchWidth = 500;
    private const float ShowpieceX = 280;
    private const float EntranceTime = 0.45f;

    private static readonly Plate Tag = new(Palette.Red.Towards(SKColors.White, 0.1f), 0xFF8E1A27)
    {
        Radius = Plate.Round,
        Edge = (Palette.GoldLight, 2),
        Shadow = (Palette.Shadow, 4, 3),
    };

    /// <param name="featureKey">The key of the feature's name.</param>
    /// <param name="pitchKey">The start of the keys of the headline and of the line beneath it.</param>
    /// <param name="light">The cloth's colour in the middle.</param>
    /// <param name="weave">The name of the cloth's pattern.</param>
    protected Poster(string featureKey, string pitchKey, SKColor light, string weave)
        : base(pitchKey)
    {
        var cloth = new FeltSprite(light, light.Towards(SKColors.Black, 0.8f), Art.Weave(weave), FeltTrim.Plain);
        this.Stretched().With(
            new Image(new Sunburst(cloth) { Shift = ShowpieceX }).Stretched(),
            Showpiece.At(ShowpieceX, -26),
            Pitch(featureKey, pitchKey).At(PitchX, -4),
            new Animator(Story) { Entry = Story.Name });
    }

    /// <summary>The middle of a room of about 640 by 580 units.</summary>
    protected Node Showpiece { get; } = new();

    /// <summary>Plays once from the moment the poster is shown.</summary>
    protected Clip Story { get; } = new(nameof(Story), StoryTime);

    /// <summary>Keeps a node out of sight until it springs up at a moment of the story.</summary>
    protected T PopsUp<T>(T node, float time) where T : Node
    {
        Story.Scale(node, (time, 0.4f), (time + EntranceTime, 1, Ease.OutBack))
            .Alpha(node, (time, 0), (time + 0.12f, 1));
        return node;
    }

    /// <summary>Scatters sparkles over the showpiece, which twinkle one after another from a moment on.</summary>
    protected void Twinkle(float from, params ReadOnlySpan<Vector2> places)
    {
        const float Beat = 0.55f;
        foreach (var place in places)
        {
            var sparkle = Showpiece.Add(new Image(Art.Picture("sparkle")).Sized(76, 76).At(place));
            var start = from += Beat / 2;
            Story.Scale(
                sparkle,
                [.. Enumerable.Range(0, 11).Select(beat => new Keyframe(start + beat * Beat, beat % 2))]);
        }
    }

    /// <summary>Coins that leap up from a point at a moment, and fall away to both sides.</summary>
    protected void CoinFountain(Vector2 source, float time)
    {
        const int Count = 14;
        const float Flight = 1.3f;
        for (var i = 0; i < Count; i++)
        {
            // Steps that share no factor with the count deal the coins out evenly, yet in no order that the eye finds.
            var (across, height) = (i * 5 % Count / (Count - 1f), i * 3 % Count / (Count - 1f));
            var size = float.Lerp(76, 46, height);
            var coin = Showpiece.Add(new Image(Art.Coin).Sized(size, size));
            var (start, end) = (time + 0.07f * i, time + 0.07f * i + Flight);
            var top = new Keyframe(start + 0.45f * Flight, float.Lerp(90, 290, height), Ease.OutQuad);
            Story.X(coin, (start, source.X), (end, source.X + float.Lerp(-330, 330, across), Ease.Linear))
                .Y(coin, (start, source.Y), top, (end, -330, Ease.InQuad))
                .Alpha(coin, (start, 0), (start + 0.1f, 1), (end - 0.2f, 1), (end, 0));
        }
    }

    private Column Pitch(string featureKey, string pitchKey)
    {
        var lettering = TextStyles.Strong with { Shadow = (Palette.Shadow, 0.06f) };
        var headline = TextStyles.Title with { Size = 62, Wraps = true, LineHeight = 1.14f };
        var feature = Badges.Tag(Tag, new Label(featureKey, lettering, TextType.UPPER).Snug(PitchWidth - 60), 28, 8);
        return new Column(gap: 20)
        {
            SlidesIn(new Image(Art.Logo).Sized(300, 150), 0),
            SlidesIn(feature, 0.12f),
            SlidesIn(new Label($"{pitchKey}_Headline", headline).Paragraph(PitchWidth, maxHeight: 150), 0.24f),
            SlidesIn(new Label($"{pitchKey}_Text", TextStyles.Body.OfSize(26)).Paragraph(PitchWidth - 20, 110), 0.4f),
        };
    }

    private Node SlidesIn(Node line, float time)
    {
        Story.X(line, (time, -90), (time + EntranceTime, 0, Ease.OutCubic)).Alpha(line, (time, 0), (time + 0.3f, 1));
        return line;
    }
}
