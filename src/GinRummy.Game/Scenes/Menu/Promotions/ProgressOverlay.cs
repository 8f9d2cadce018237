using GinRummy.Frontend;

namespace GinRummy.Scenes;

/// <summary>Builds the overlay that shows a wait and its outcome.</summary>
internal static class ProgressOverlay
{
    private const float IconSize = 72;

    public static ProgressScreen Build()
    {
        var progress = new ProgressScreen
        {
            LoadingIcon = Badges.Spinner(IconSize),
            SuccessIcon = Badges.Verdict(isGood: true, IconSize),
            FailedIcon = Badges.Verdict(isGood: false, IconSize),
            ProgressMessage = new Text(TextStyles.Body.OfSize(24)).Paragraph(420, maxHeight: 200),
        };
        var panel = new Column { Sprite = Plates.Dialog, Padding = new Vector2(36) }
            .With(progress.LoadingIcon, progress.SuccessIcon, progress.FailedIcon, progress.ProgressMessage);
        return new Block(Palette.Shade) { BlocksInput = true }.Stretched().Hidden().With(panel).Add(progress);
    }
}
