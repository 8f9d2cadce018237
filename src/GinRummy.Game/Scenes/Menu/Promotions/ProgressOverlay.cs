using GinRummy.Frontend;

namespace GinRummy.Scenes;

/// <summary>Builds the overlay that shows a wait and its outcome.</summary>
internal static class ProgressOverlay
{
    private const float IconSize = 72;
    private const float SpinTime = 1;

    public static ProgressScreen Build()
    {
        var spinner = Badges.Glyph("spinner", IconSize);
        var spin = new Clip("Spin", SpinTime) { Loops = true }.Rotation(spinner, (0, 0), (SpinTime, -360, Ease.Linear));
        var progress = new ProgressScreen
        {
            LoadingIcon = spinner.With(new Animator(spin) { Entry = spin.Name }),
            SuccessIcon = Badges.Verdict(isGood: true, IconSize),
            FailedIcon = Badges.Verdict(isGood: false, IconSize),
            ProgressMessage = new Text(TextStyles.Body.OfSize(24)).Paragraph(420, maxHeight: 200),
        };
        var panel = new Column { Sprite = Plates.Dialog, Padding = new Vector2(36) }
            .With(progress.LoadingIcon, progress.SuccessIcon, progress.FailedIcon, progress.ProgressMessage);
        return new Block(Palette.Shade) { BlocksInput = true }.Stretched().Hidden().With(panel).Add(progress);
    }
}
