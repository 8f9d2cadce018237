using GinRummy.Core;
using GinRummy.Table;
using static GinRummy.Core.LocalizationManager;

namespace GinRummy.Scenes;

/// <summary>Builds the round-end screen.</summary>
public static class RoundEndPanel
{
    private const float Height = 356;
    private const float ListHeight = RoundEndScreen.RowsInView * RoundEndScreen.RowSeparateDistance;
    private const float ListWidth = ResultFrame.MiddleWidth - 24;
    private const float ScoreX = 116;

    /// <summary>Below the edge of the tallest screen.</summary>
    private const float StartY = -860;

    public static RoundEndScreen Build()
    {
        var frame = new ResultFrame("Result_Round_Over", Height);
        var list = new ScrollView(Axis.Vertical, new Node()).Sized(ListWidth, ListHeight).Pinned(Anchor.Bottom, 0, 10);
        var screen = new RoundEndScreen
        {
            Standings = frame.Standings,
            RoundScroll = list,
            RowTemplate = Row,
            ScorePanel = frame.Panel.At(0, StartY),
        };
        frame.Middle.With(new Image(Plates.Well).Stretched(), Header().Pinned(Anchor.Top, 0, -10), list, ScrollMark(list));
        frame.Actions.With(
            Buttons.Quiet("Exit", screen.OnExitPressed, ResultFrame.ButtonWidth).At(-ResultFrame.ButtonX, 0)
                .With(new ButtonAnalyticsHandler("round_end_exit")),
            Buttons.Primary("Continue", screen.OnContinuePressed, ResultFrame.ButtonWidth).At(ResultFrame.ButtonX, 0)
                .With(new ButtonAnalyticsHandler("round_end_continue")));
        frame.With(screen, new ViewAnalyticsHandler("Round_End"));
        return screen;
    }

    private static Node Header() => new Node().Sized(ListWidth, 76).With(
        new Portrait(52, DataContainer.Instance.PlayerAvatar).At(-ScoreX, 0),
        new Label("Result_Round", TextStyles.Caption.OfSize(20), TextType.UPPER).Boxed(150, 30),
        new Portrait(52, DataContainer.Instance.BotAvatar).At(ScoreX, 0));

    private static RoundRow Row()
    {
        var score = TextStyles.Heading with { Font = Fonts.ExtraBold, Size = 38 };
        var row = new RoundRow
        {
            RoundText = new Text(TextStyles.Money.OfSize(22)).Sized(48, 32),
            PlayerScore = new Text(score).Sized(120, 54).At(-ScoreX, 0),
            BotScore = new Text(score).Sized(120, 54).At(ScoreX, 0),
        };
        return row.Sized(ListWidth, RoundEndScreen.RowSeparateDistance).With(
            new Image(new Plate(Palette.PanelLight) { Radius = 12 }).Stretched(2, 4),
            new Image(Plates.Pill with { Shadow = null }).Sized(54, 54),
            row.RoundText,
            row.PlayerScore,
            row.BotScore);
    }

    /// <summary>Shows that there are more rounds than are in view, and where among them the list stands.</summary>
    private static Node ScrollMark(ScrollView list)
    {
        var thumb = new Image(new Plate(Palette.Gold) { Radius = Plate.Round });
        var track = new Node().Sized(5, ListHeight - 8).Pinned(Anchor.BottomRight, -5, 14);
        return track.With(thumb, new Hooks { EveryFrame = Follow });

        void Follow()
        {
            var share = track.Size.Y / list.Content.Size.Y;
            thumb.Sized(track.Size.X, ListHeight * share).Pinned(Anchor.Top, 0, -list.Offset * share).Shown = list.Enabled;
        }
    }
}
