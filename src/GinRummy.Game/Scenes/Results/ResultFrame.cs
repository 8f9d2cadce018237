/*
 * Lays out the panel of a result screen as a row of three: a well for the player, an open middle
 * and a well for the bot, with the buttons' strip beneath. The constructor has Furnish fill both
 * wells and keeps the parts it returns as Standings, so that a screen can set names, totals and
 * progress without searching the tree. Middle and Actions start empty, and whoever builds a
 * screen, as RoundEndPanel does, adds the content and the buttons.
 */
using GinRummy.Core;
using GinRummy.Table;

namespace GinRummy.Scenes;

/// <summary>A result screen's panel: the two sides face each other across its middle, above the buttons.</summary>
internal sealed class ResultFrame : DialogFrame
{
    public const float MiddleWidth = 400;
    public const float ButtonWidth = 280;

    /// <summary>From the middle of the row to the middle of each of its two buttons.</summary>
    public const float ButtonX = 154;

    private const float SideWidth = 240;

    public ResultFrame(string titleKey, float height)
        : base(titleKey)
    {
        Middle = new Node().Sized(MiddleWidth, height);
        var player = new Image(Plates.Well).Sized(SideWidth, height);
        var bot = new Image(Plates.Well).Sized(SideWidth, height);
        Standings = [Furnish(player, Palette.BlueLight, Palette.Blue), Furnish(bot, 0xFFE8535C, Palette.Red)];
        Panel.With(new Row { player, Middle, bot }, Actions);
        // Picked once, while the frame is built, so DataContainer must exist by then and RoomIndex
        // must lie within RoomBackgrounds.All.
        Shade.ShowBackdrop(RoomBackgrounds.All[DataContainer.Instance.RoomIndex]);
    }

    public Node Middle { get; }

    /// <summary>
    /// Just wide enough for both buttons: each reaches 154 + 140 = 294 from the middle, and 2 * 154
    /// + 280 = 588 spans the two, with 28 between them.
    /// </summary>
    public Node Actions { get; } = new Node().Sized(2 * ButtonX + ButtonWidth, Buttons.Height + 4);

    /// <summary>The player's, then the bot's.</summary>
    public IReadOnlyList<Standing> Standings { get; }

    private static Standing Furnish(Node side, SKColor barTop, SKColor barBottom)
    {
        const float Inner = SideWidth - 40;
        var bar = new Plate(barTop, barBottom) { Radius = Plate.Round, Gloss = 0.3f };
        var standing = new Standing(
            Name: new Text(TextStyles.Heading).Sized(SideWidth - 20, 34).At(0, -46),
            Avatar: new Portrait(132).At(0, 48),
            TotalScore: new Text(TextStyles.Title.OfSize(42)).Sized(Inner, 56).At(0, -92),
            Progress: new Image(bar).Stretched(2, 2),
            WinnerIcon: new Node("Winner").Stretched().Hidden());
        var light = new Plate(Palette.Gold.WithAlpha(0x50), Palette.Gold.WithAlpha(0x08))
        {
            Radius = Plates.Well.Radius,
            Edge = (Palette.GoldLight, 2),
        };
        // The light and the crown hang from one hidden node, so showing WinnerIcon brings up both.
        standing.WinnerIcon.With(
            new Image(light).Stretched(), new Image(Art.Picture("crown")).Sized(84, 84).At(0, 138));
        var track = new Plate(SKColors.Black.WithAlpha(0x90)) { Radius = Plate.Round, Edge = Plates.Well.Edge };
        // The winner's light fills the whole side, so it goes in first, behind the portrait and
        // the texts.
        side.With(
            standing.WinnerIcon,
            standing.Avatar,
            standing.Name,
            standing.TotalScore,
            new Image(track).Sized(Inner, 18).At(0, -136).With(standing.Progress));
        return standing;
    }
}
