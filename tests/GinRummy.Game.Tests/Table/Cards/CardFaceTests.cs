/*
 * Dresses single card faces in a design and reads back the shown images and texts, without a
 * running game. Wear returns the face, so designs can be chained to see whether one leaves traces
 * in the next. The helpers at the end walk the shown children only, so a hidden part counts as
 * absent.
 */
using GinRummy.Scenes;
using GinRummy.Table;

namespace GinRummy.Tests;

public sealed class CardFaceTests
{
    private static CardDesign Classic => CardDesigns.All[0];

    private static CardDesign Jumbo => CardDesigns.All[1];

    [Theory]
    [InlineData(CardType.Spades, 1, "A", CardColor.Black)]
    [InlineData(CardType.Clubs, 13, "K", CardColor.Black)]
    [InlineData(CardType.Hearts, 10, "10", CardColor.Red)]
    [InlineData(CardType.Diamonds, 11, "J", CardColor.Red)]
    public void BothCornersShowTheRankInTheColourOfTheSuit(CardType suit, int value, string rank, CardColor color)
    {
        // Exactly two texts are expected, so a third one would fail as surely as a wrong colour.
        var texts = Showing<Text>(new CardFace(suit, value).Wear(Classic));

        var corner = (rank, Classic.CardColors[(int)color]);
        Assert.Equal([corner, corner], texts.Select(text => (text.Value, text.Style.Color)));
    }

    [Fact]
    public void ACourtShowsItsPictureOnlyInADesignThatHasOne()
    {
        var queen = new CardFace(CardType.Hearts, 12).Wear(Classic);
        Assert.Contains(Art.Get("Cards/Classic/queen-hearts"), Pictures(queen));

        var sign = Art.Get("Cards/Jumbo/hearts");
        // The face wore Classic a moment ago, so a court picture left over would appear beside the
        // ground and the two suit signs.
        Assert.Equal([Jumbo.CardGround, sign, sign], Pictures(queen.Wear(Jumbo with { FaceIcons = [] })));
    }

    [Fact]
    public void NothingOfAnEarlierDesignRemains()
    {
        // Tuples compare by value, so two separate faces match when their images agree in sprite,
        // place, size and zoom, in the same order.
        static IEnumerable<object> Look(CardFace face) =>
            Showing<Image>(face).Select(image => (object)(image.Sprite, image.Position, image.Size, image.Zoom));

        var changed = new CardFace(CardType.Clubs, 7).Wear(Jumbo).Wear(Classic);

        Assert.Equal(Look(new CardFace(CardType.Clubs, 7).Wear(Classic)), Look(changed));
    }

    [Fact]
    public void EveryRankCanBeReadInAnOverlappedRow()
    {
        const float VisibleWidth = 0.4f;
        foreach (var design in CardDesigns.All)
        {
            for (var value = 1; value <= Card.RanksPerSuit; value++)
            {
                var rank = Showing<Text>(new CardFace(CardType.Spades, value).Wear(design)).First();
                // The text is centred on its position, so half its scaled width leads to its right
                // end. Adding half the card's width then measures from the card's left edge.
                var right = rank.WorldPosition.X + rank.Layout.Size.X * rank.Scale.X / 2;

                // The font must keep the design's size; a rank shrunk to fit the strip would not
                // do.
                Assert.Equal(design.FontSize, rank.Layout.FontSize);
                Assert.InRange(right + CardFace.Width / 2, 0, VisibleWidth);
            }
        }
    }

    [Fact]
    public void AMeldPositionWithoutAColourLeavesTheStripAsItWas()
    {
        var face = new CardFace(CardType.Spades, 5).Wear(Classic);
        // Count is one past the last index, so the face must stay out of a group.
        face.SetGroupColor(CardFace.GroupColors.Count);
        Assert.False(face.IsInGroup);

        face.SetGroupColor(1);
        face.SetGroupColor(-1);
        // The strip keeps the colour of position 1 after -1 has been refused.
        var strip = Assert.Single(Showing<Image>(face), image => image.Sprite == Classic.Marks.GroupStrip);
        Assert.Equal(CardFace.GroupColors[1], strip.Tint);
    }

    [Fact]
    public void ACardLyingFaceDownGivesNothingAway()
    {
        var face = new CardFace(CardType.Spades, 13).Wear(Classic);
        face.SetGroupColor(0);
        face.SetCardBack(true);

        // The group colour was set before the card was turned, so the strip has to vanish along
        // with the rank and the suit.
        Assert.Equal([Classic.CardBack], Pictures(face));
        Assert.Empty(Showing<Text>(face));
    }

    private static IEnumerable<Sprite?> Pictures(CardFace face) => Showing<Image>(face).Select(image => image.Sprite);

    /// <summary>
    /// Goes depth first and lists a match before the matches inside it. A hidden child takes its
    /// whole subtree out, and the node passed in is not listed.
    /// </summary>
    private static IEnumerable<T> Showing<T>(Node node) where T : Node => node.Children
        .Where(child => child.Shown)
        .SelectMany(child => child is T match ? Showing<T>(child).Prepend(match) : Showing<T>(child));
}
