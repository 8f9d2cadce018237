/*
 * Assembles the round-end screen inside a ResultFrame and hands back the RoundEndScreen that runs
 * it. Build makes the frame first, because the screen takes its standings and panel, then the
 * screen, because the buttons call its handlers, and adds the screen to the frame last. Header and
 * Row share ScoreX, which keeps each side's portrait above its column of scores.
 */
using GinRummy.Core;
using GinRummy.Table;
using static GinRummy.Core.LocalizationManager;

namespace GinRummy.Scenes;

/// <summary>Builds the round-end screen.</summary>
internal static class RoundEndPanel
{
    private const float Height = 356;
    /// <summary>
    /// A whole number of rows, so that none is cut off at the list's edge when it is scrolled to a
    /// row.
    /// </summary>
    private const float ListHeight = RoundEndScreen.RowsInView * RoundEndScreen.RowSeparateDistance;
    private const float RowWidth = ResultFrame.MiddleWidth - 48;
    /// <summary>
    /// A score box 120 wide then covers 48 to 168 from the middle: clear of the round's pill, which
    /// ends at 27, and inside the row, which ends at 176.
    /// </summary>
    private const float ScoreX = 108;

    /// <summary>Below the edge of the tallest screen.</summary>
    private const float StartY = -860;

    public static RoundEndScreen Build()
    {
        var frame = new ResultFrame("Result_Round_Over", Height);
        var list = new ScrollView(Axis.Vertical, new Node()).Sized(ResultFrame.MiddleWidth, ListHeight);
        if (DataContainer.Instance.RoundResults.Count >= RoundEndScreen.RowsInView)
            list.Add(new ScrollBar(list));

        // RowTemplate gets the method itself, not a row, so each call yields a new row with texts
        // of its own. The panel is placed at StartY, out of sight, until it is moved into view.
        var screen = new RoundEndScreen
        {
            Standings = frame.Standings,
            RoundScroll = list,
            RowTemplate = Row,
            ScorePanel = frame.Panel.At(0, StartY),
        };
        frame.Middle.With(
            new Image(Plates.Well).Stretched(), Header().Pinned(Anchor.Top, 0, -10), list.Pinned(Anchor.Bottom, 0, 10));
        frame.Actions.With(
            Buttons.Quiet("Exit", screen.OnExitPressed, ResultFrame.ButtonWidth).At(-ResultFrame.ButtonX, 0)
                .Reported("round_end_exit"),
            Buttons.Primary("Continue", screen.OnContinuePressed, ResultFrame.ButtonWidth).At(ResultFrame.ButtonX, 0)
                .Reported("round_end_continue"));
        frame.With(screen, new ViewAnalyticsHandler("Round_End"));
        return screen;
    }

    private static Node Header() => new Node().Sized(RowWidth, 76).With(
        new Portrait(52, DataContainer.Instance.PlayerAvatar).At(-ScoreX, 0),
        new Label("Result_Round", TextStyles.Caption.OfSize(20), TextType.UPPER).Boxed(150, 30),
        new Portrait(52, DataContainer.Instance.BotAvatar).At(ScoreX, 0));

    private static RoundRow Row()
    {
        var score = TextStyles.Strong.OfSize(38);
        var row = new RoundRow
        {
            RoundText = new Text(TextStyles.Money.OfSize(22)).Sized(48, 32),
            PlayerScore = new Text(score).Sized(120, 54).At(-ScoreX, 0),
            BotScore = new Text(score).Sized(120, 54).At(ScoreX, 0),
        };
        // The plate and the pill come before the texts, which have to lie on top of them.
        return row.Sized(RowWidth, RoundEndScreen.RowSeparateDistance).With(
            new Image(new Plate(Palette.PanelLight) { Radius = 12 }).Stretched(2, 4),
            new Image(Plates.Pill with { Shadow = null }).Sized(54, 54),
            row.RoundText,
            row.PlayerScore,
            row.BotScore);
    }
}
