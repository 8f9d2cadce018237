/*
 * Assembles the advert screen once and returns the player that drives it. Build makes the parts
 * that the player has to change, hands them over as its properties, and then arranges them with
 * the fixed parts around the billboard. The screen starts hidden and is itself a button, so clicks
 * that miss the other controls end on it.
 */
using GinRummy.Core;
using GinRummy.Layout;
using static GinRummy.Core.LocalizationManager;

namespace GinRummy.Scenes;

/// <summary>Builds what surrounds every poster: its tag, its progress, the reward's countdown and the cross.</summary>
internal static class AdvertScreen
{
    private const float Margin = 26;
    private const float RowHeight = 56;
    private const float BarHeight = 8;
    private const float SignSize = 40;

    private static readonly Plate Chip = new(SKColors.Black.WithAlpha(0xC8))
    {
        Radius = Plate.Round,
        Edge = (Palette.Cream.WithAlpha(0x59), 1.5f),
    };

    public static AdvertPlayer Build()
    {
        // Used twice: it sits inside the countdown's sign and is also given to the player as
        // SecondsText, so both must be the same node.
        var seconds = new Text(Buttons.CaptionOnGold(Buttons.Height)).Stretched();
        var player = new AdvertPlayer
        {
            Screen = new Screen { Interrupts = true }.Named("Advert").Stretched().Hidden(),
            Billboard = new Node().Stretched(),
            Posters = Posters.All,
            ProgressBar = new Image(Plates.Brass with { Radius = 0 }).Stretched(),
            Countdown = Status("Advert_Countdown", new Image(Plates.Brass).Sized(SignSize, SignSize).With(seconds)),
            SecondsText = seconds,
            RewardEarned = Status("Advert_Earned", Badges.Tick(SignSize)),
        };

        // Can only be made after the player, whose Close it calls.
        var close = Buttons.Round("close", player.Close, RowHeight, Chip).Named("Advert_Close");
        var caption = new Label("Advert_Tag", TextStyles.Caption.Colored(Palette.Cream), TextType.UPPER).Snug(240);
        // Anchored to both bottom corners, the track takes its width from the screen, so it is
        // given a width of 0 and only a height.
        var track = new Block(Palette.Shadow) { AnchorMin = Anchor.BottomLeft, AnchorMax = Anchor.BottomRight };
        // The billboard goes in first, so that the bar and the controls lie over the poster.
        player.Screen.With(
            player.Billboard,
            track.Sized(0, BarHeight).At(0, BarHeight / 2).With(player.ProgressBar),
            new Node().Stretched().With(
                new SafeAreaRegisterer(),
                Badges.Tag(Chip, caption, 18, 7).Pinned(Anchor.TopLeft, Margin, -Margin - 10),
                new Row(gap: 14) { player.Countdown, player.RewardEarned, close }
                    .Pinned(Anchor.TopRight, -Margin, -Margin)));
        return player;
    }

    /// <summary>
    /// The empty node of width 4 adds to the gap of 12, which sets the label 16 in from the
    /// padding, while the sign at the other end sits right against it.
    /// </summary>
    private static Row Status(string key, Node sign) =>
        new Row(gap: 12) { Sprite = Chip, Padding = new Vector2(8) }
            .With(new Node().Sized(4, 0), new Label(key, TextStyles.Heading.OfSize(20)).Snug(320), sign);

    /// <summary>Takes every click, without promising that one leads anywhere.</summary>
    private sealed class Screen : Button
    {
        /// <summary>
        /// The arrow replaces a button's usual cursor over the whole screen.
        /// </summary>
        public override CursorShape Cursor => CursorShape.Arrow;
    }
}
