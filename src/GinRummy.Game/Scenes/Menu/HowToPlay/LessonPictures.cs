/*
 * Draws the example hands and card moves that illustrate the lessons. The public methods return a
 * fresh node tree each time, built from card spreads that are written as strings of codes such as
 * "4H 5H". Simple pictures are rows with a fixed gap, while the drawing and discarding scenes are
 * placed by hand around a centre at x = 0. The cards are fixed examples and no rule is run on them
 * here, so a change of cards has to be checked against the lesson by hand.
 */
using static GinRummy.Scenes.LessonMarks;

namespace GinRummy.Scenes;

/// <summary>The pictures of the lessons about cards and turns, each within 1040 by 320 units.</summary>
internal static class LessonPictures
{
    private const float LargeCard = 160;
    private const float PileCard = 136;
    private const float HandCard = 124;

    /// <summary>The share of a card that is seen in a closely held hand.</summary>
    private const float Close = 0.34f;

    /// <summary>
    /// Ten cards that leave no deadwood: a run of four hearts, a set of three kings and a run of
    /// three clubs, 4 + 3 + 3 = 10.
    /// </summary>
    public static Node Goal() => new CardSpread("4H 5H 6H 7H KS KD KC 10C JC QC", 142).Fanned(4).At(0, 24);

    public static Node Melds() => new Row(gap: 44)
    {
        Captioned(Judged("8S 8H 8C", isMeld: true), "Help_Set"),
        Captioned(Judged("4D 5D 6D 7D", isMeld: true), "Help_Run"),
        Captioned(Judged("QS KS AS", isMeld: false), "Help_Ace_Low"),
    };

    public static Node Deadwood() => new Row(gap: 56)
    {
        Captioned(new CardSpread("AS", LargeCard).Counted(), "Help_Ace_Points"),
        Captioned(new CardSpread("2H 6C 9D", LargeCard).Counted(), "Help_Number_Points"),
        Captioned(new CardSpread("JC QH KS", LargeCard).Counted(), "Help_Court_Points"),
    };

    /// <summary>
    /// The wrapper with a scale of -1 mirrors the second arrow together with its turn, so the two
    /// arrows stand symmetrically at x = -270 and x = 270. The 7H on the pile is the card that
    /// Discard shows as already taken into the hand.
    /// </summary>
    public static Node Draw() => new Node().With(
        Captioned(Stock(), "Help_Stock", 200).At(-410, 0),
        Arrow().Turned(-20).At(-270, 104),
        new CardSpread("5H 6H 9S 9D 9C AC 2C 8D JD QS", HandCard, Close).Fanned(3).At(0, -30),
        new Node { Scale = new Vector2(-1, 1) }.With(Arrow().Turned(-20)).At(270, 104),
        Captioned(new CardSpread("7H", PileCard).Lit(), "Help_Pile", 200).At(410, 0));

    /// <summary>
    /// Goes on from Draw: its ten cards plus the 7H make eleven, and putting the QS down leaves the
    /// ten that are held here. Change the two hands together.
    /// </summary>
    public static Node Discard() => new Node().With(
        new CardSpread("5H 6H 7H 9S 9D 9C AC 2C 8D JD", HandCard, Close).Fanned(3).At(-230, -4),
        new CardSpread("QS", PileCard).Turned(-12).At(130, 36),
        Finger().At(148, -14),
        Arrow().At(280, 60),
        Captioned(new CardSpread("3D", PileCard).Lit(), "Help_Pile", 200).At(416, 0));

    /// <summary>
    /// Both spreads hold the same six cards, first mixed and then as a run and a set. The empty
    /// node keeps 30 units of height free below the button.
    /// </summary>
    public static Node Arrange() => new Row(gap: 20)
    {
        Captioned(new CardSpread("5H 9S 7H 9D 6H 9C", PileCard, Close), "Help_Apart", 340),
        new Column(gap: 22) { Arrow(), Pressing("Sort", Plates.Blue, Buttons.Caption(58)), new Node().Sized(0, 30) },
        Captioned(new CardSpread("5H 6H 7H 9S 9D 9C", PileCard, Close), "Help_Together", 340),
    };

    /// <summary>
    /// Two insets of 502 and a gap of 12 make 1016, which stays within the 1040 units of a picture.
    /// </summary>
    public static Node LayOff() => new Row(gap: 12)
    {
        Inset(LaidOff("8S", "5S 6S 7S")),
        Inset(LaidOff("QD", "QH QC QS")),
    };

    /// <summary>
    /// The cards are face down, so their codes do not show. The offsets of 3 and 6 let the edges of
    /// the lower cards be seen as a stack.
    /// </summary>
    private static CardSpread Stock() => new CardSpread("AS", PileCard).FaceDown().With(
        new CardSpread("2S", PileCard).FaceDown().At(3, 3),
        new CardSpread("3S", PileCard).FaceDown().At(6, 6),
        Finger().At(22, 6));

    /// <summary>
    /// The verdict is the caller's word and is not worked out from the cards, so the flag must
    /// agree with them: "QS KS AS" is passed as false because the ace is low.
    /// </summary>
    private static CardSpread Judged(string codes, bool isMeld) =>
        new CardSpread(codes, LargeCard, Close).With(Badges.Verdict(isMeld, 44).At(Anchor.TopRight, -4, -4));

    private static Image Inset(Node example) => new Image(Plates.Well).Sized(502, 296).With(example);

    /// <summary>
    /// The empty node holds 96 units of the row's width for the arrow, which can then be raised by
    /// 24 without the row's layout taking part.
    /// </summary>
    private static Row LaidOff(string card, string meld) => new(gap: 0)
    {
        Captioned(new CardSpread(card, PileCard).Lit(), "Help_Defender_Card", 150),
        new Node().Sized(96, 0).With(Arrow(80).At(0, 24)),
        Captioned(new CardSpread(meld, PileCard, Close), "Help_Knocker_Meld", 220),
    };
}
