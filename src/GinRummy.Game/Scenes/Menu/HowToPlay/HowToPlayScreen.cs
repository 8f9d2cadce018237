using GinRummy.Core;
using GinRummy.Layout;

namespace GinRummy.Scenes;

/// <summary>Builds the pages that teach the game, each a heading, a picture and a few sentences.</summary>
public static class HowToPlayScreen
{
    private const float PageWidth = 1040;
    private const float PageHeight = 476;

    private static readonly Plate Felt = new(0xFF1E7F58, 0xFF14593E) { Edge = (Palette.Gold.WithAlpha(0x60), 1.5f) };

    private static readonly Plate OtherDot = new(Palette.Mint.WithAlpha(0x48)) { Radius = Plate.Round };

    /// <summary>The pages for one reading, from the first; they are gone once they are hidden.</summary>
    public static Node Build()
    {
        var pages = new Node { ClipsChildren = true }.Sized(PageWidth, PageHeight).With(
            Lesson("Goal", LessonPictures.Goal),
            Lesson("Melds", LessonPictures.Melds),
            Lesson("Deadwood", LessonPictures.Deadwood),
            Lesson("Draw", LessonPictures.Draw),
            Lesson("Discard", LessonPictures.Discard),
            Lesson("Arrange", LessonPictures.Arrange),
            Lesson("Knock", ScoringPictures.Knock),
            Lesson("Gin", ScoringPictures.Gin),
            Lesson("LayOff", LessonPictures.LayOff),
            Lesson("Undercut", ScoringPictures.Undercut),
            Lesson("Variants", Variants));
        var snapper = new PageSnapper
        {
            Content = pages,
            PreviousButton = Buttons.Stepper("previous"),
            NextButton = Buttons.Stepper("next"),
            PageIcons = [.. pages.Children.Select(_ => new Image().Sized(14, 14))],
            PageIconSprites = [Plates.Brass, OtherDot],
        };
        var book = new Column(gap: 6)
        {
            pages,
            new Row(gap: 28) { snapper.PreviousButton, new Row(gap: 12).With(snapper.PageIcons), snapper.NextButton },
        };
        return book.With(snapper, new Hooks { Hidden = book.Destroy });
    }

    private static Row Variants() => new Row(gap: 8).With(Enum.GetValues<GameType>().Select(GameTypeScreen.Summary));

    /// <summary>A page whose picture is made when it is turned to, which keeps the opening of the book quick.</summary>
    private static Node Lesson(string topic, Func<Node> picture)
    {
        var frame = new Image(Felt).Sized(PageWidth, 320).Pinned(Anchor.Top, 0, -48);
        return new Node($"Help_{topic}").Stretched().With(
            new Label($"Help_{topic}_Title", TextStyles.Title.OfSize(30)).Boxed(PageWidth, 40).Pinned(Anchor.Top),
            frame,
            new Label($"Help_{topic}_Text", TextStyles.Body.OfSize(21)).Boxed(PageWidth - 40, 96).Pinned(Anchor.Bottom),
            new Hooks { FirstFrame = () => frame.Add(picture()) });
    }
}
