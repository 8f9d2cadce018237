/*
 * Builds a framed overlay with a spinner, a good and a bad verdict, and a message, and hands them
 * to a ProgressScreen. That controller is returned instead of the frame, and PromotionScreen
 * places the overlay through its Node.
 */
using GinRummy.Frontend;

namespace GinRummy.Scenes;

/// <summary>Builds the overlay that shows a wait and its outcome.</summary>
internal static class ProgressOverlay
{
    private const float IconSize = 96;

    public static ProgressScreen Build()
    {
        var progress = new ProgressScreen
        {
            LoadingIcon = Badges.Spinner(IconSize),
            SuccessIcon = Badges.Verdict(isGood: true, IconSize),
            FailedIcon = Badges.Verdict(isGood: false, IconSize),
            ProgressMessage = new Text(TextStyles.Body.OfSize(24)).Paragraph(420, maxHeight: 200),
        };
        // The three icons share one node and lie on the same spot, so the frame keeps its size
        // whichever is shown.
        var frame = new DialogFrame("Promo_Title")
        {
            new Node().Sized(IconSize, IconSize + 40)
                .With(progress.LoadingIcon, progress.SuccessIcon, progress.FailedIcon),
            progress.ProgressMessage,
        };
        return frame.Named("Progress").Add(progress);
    }
}
