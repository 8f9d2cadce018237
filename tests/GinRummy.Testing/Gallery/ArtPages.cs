/*
 * Draws proof sheets as gallery pages: one for each card design, on a room's felt, and one with
 * the room pictures in a grid. Each sheet is a node tree that a started game shows in place of its
 * menu. Positions are fixed numbers, so more ranks, suits or rooms need the layout checked.
 */
using GinRummy.Scenes;
using GinRummy.Table;

namespace GinRummy.Testing;

/// <summary>Every card design and every room, laid out as on a printer's proof.</summary>
internal sealed class ArtPages : IGallerySection
{
    private const float CardZoom = 64;
    private const int RoomsPerRow = 7;

    private static readonly int[] Ranks = [1, 10, 11, 12, 13];

    public IEnumerable<GalleryPage> Pages =>
    [
        .. CardDesigns.All.Select((design, index) => Page($"art-design-{index}", () => Design(design, Felt(index)))),
        Page("art-rooms", Rooms),
    ];

    /// <summary>
    /// Passes the builder on uncalled: it runs when the game builds its menu scene, not when the
    /// pages are listed.
    /// </summary>
    private static GalleryPage Page(string name, Func<Node> build) =>
        new(name, setup => TestGame.Showing(build, setup));

    /// <summary>Spreads the designs over the rooms, from the plainest felt to the richest.</summary>
    private static Sprite Felt(int design) =>
        RoomBackgrounds.All[design * (RoomBackgrounds.All.Count - 1) / (CardDesigns.All.Count - 1)];

    private static Image Design(CardDesign design, Sprite felt)
    {
        var sheet = new Node().Zoomed(CardZoom);
        CardFace Lay(CardType suit, int value, float x, float y) =>
            sheet.Add(new CardFace(suit, value).Wear(design).At(x, y));

        foreach (var suit in Enum.GetValues<CardType>())
        {
            // Columns run from x = -7.6 to 0 in steps of 1.9, and each suit's row lies 2.6 below
            // the one before.
            foreach (var (column, value) in Ranks.Index())
                Lay(suit, value, -7.6f + 1.9f * column, 3.9f - 2.6f * (int)suit);
        }

        Lay(CardType.Spades, 2, 3.6f, 1.3f).SetCardBack(true);
        Lay(CardType.Hearts, 7, 6.4f, 1.3f).SetDiscardCondition(true);
        // Leaves out the last rank. Integer division colours by threes: values 1 to 3 get group 0,
        // 4 to 6 get group 1.
        for (var value = 1; value < Card.RanksPerSuit; value++)
            Lay(CardType.Diamonds, value, 2.2f + 0.4f * value, -2).SetGroupColor((value - 1) / 3);

        var deadwood = Lay(CardType.Clubs, Card.RanksPerSuit, 7.4f, -1.5f);
        deadwood.GameEndDeadwoodLight.Show();
        deadwood.GameEndDeadwoodNumber.Show();

        // Sits beside the zoomed sheet, not in it, so its position is not multiplied by the zoom.
        var title = new Label(design.NameKey, TextStyles.Title).At(320, 250);
        return new Image(felt).Stretched().With(sheet, title);
    }

    /// <summary>
    /// Room 9, for example, has column 2 and row 1, which puts it at x = -176, y = 100.
    /// </summary>
    private static Block Rooms() => new Block(Palette.Panel).Stretched().With(
        RoomBackgrounds.Tiles.Select((picture, room) => new Image(picture)
            .Sized(165, 95)
            .At(176 * (room % RoomsPerRow - 3), 260 - 160 * (room / RoomsPerRow))
            .With(new Label(RoomBackgrounds.NameKey(room), TextStyles.Caption).Paragraph(165).At(0, -66))));
}
