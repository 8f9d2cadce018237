/*
 * Builds the profile dialog around an AvatarScreenController. The controller is given the name
 * field, the portrait, the statistic texts and an animator, and the same objects are then laid out
 * in the panel, so what it writes to them is what the player sees. Animate adds the clips last,
 * since they refer to the controller's own portrait and handlers.
 */
using GinRummy.Frontend;

namespace GinRummy.Scenes;

/// <summary>Builds the profile: the avatar and the name on the left, the statistics on the right.</summary>
public static class ProfileScreen
{
    /// <summary>The most characters that a name may have.</summary>
    public const int LongestName = 16;
    private const float ColumnWidth = 400;
    private const float MotionTime = 0.25f;
    private const string EnterState = "Avatar_Screen_Enter";

    public static Dialog Build()
    {
        var dialog = new Dialog("Profile");
        var name = Fields.Prompted("Profile_Name", ColumnWidth, LongestName);
        // The order is a contract: Statistics labels these as rounds played, rounds won, best
        // score and gold earned, and the controller receives the same array. The last is in gold
        // to suit its row.
        Text[] values = [Value(Palette.Cream), Value(Palette.Cream), Value(Palette.Cream), Value(Palette.GoldLight)];
        // The animator's entry names a clip that does not exist yet. Animate adds it under the
        // same constant, and must do so before the dialog is returned.
        var profile = dialog.Add<AvatarScreenController>(new()
        {
            InputFieldTmp = name,
            PlayerStatTexts = values,
            AvatarImage = new Portrait(196),
            ScreenAnimator = dialog.Add<Animator>(new() { Entry = EnterState }),
        });
        name.EditingEnded += profile.OnNameChanged;
        Animate(profile, dialog);

        dialog.Panel.With(
            new Row(gap: 28) { Padding = new Vector2(0, 10) }.With(Identity(profile), Statistics(values)),
            Buttons.Primary("okay", profile.OnMenuButtonPressed));
        return dialog.Reported("profile");
    }

    private static Column Identity(AvatarScreenController profile) => new(gap: 12)
    {
        new Row(gap: 24)
        {
            Buttons.Stepper("previous", profile.OnPreviousAvatarPressed),
            profile.AvatarImage,
            Buttons.Stepper("next", profile.OnNextAvatarPressed),
        },
        new Node().Sized(0, 8),
        profile.InputFieldTmp,
        new Row(gap: 8) { Badges.Glyph("edit", 18), new Label("Profile_Name_Hint", TextStyles.Caption).Snug(360) },
    };

    private static Column Statistics(Text[] values) => new(gap: 10)
    {
        Statistic("played", "Profile_Played", values[0]),
        Statistic("won", "Profile_Won", values[1]),
        Statistic("best-score", "Profile_Best_Score", values[2]),
        Statistic("earned", "Profile_Gold_Earned", values[3]),
    };

    /// <summary>
    /// On entering, the portrait grows from 0.6 to full size, and then the controller is told. On
    /// leaving, the shade fades while the panel shrinks to nothing. Hide waits for the end of that
    /// clip, as hiding earlier would cut the motion off.
    /// </summary>
    private static void Animate(AvatarScreenController profile, Dialog dialog) => profile.ScreenAnimator
        .With(new Clip(EnterState, MotionTime)
            .Scale(profile.AvatarImage, (0, 0.6f), (MotionTime, 1, Ease.OutBack))
            .AtEnd(profile.OnAnimationEnded))
        .With(new Clip(AvatarScreenController.ExitState, MotionTime)
            .Alpha(dialog.Shade, (0, 1), (MotionTime, 0))
            .Scale(dialog.Panel, (0, 1), (MotionTime, 0, Ease.InBack))
            .AtEnd(dialog.Hide));

    private static Text Value(SKColor color) =>
        new(TextStyles.Strong with { Size = 26, Color = color, Align = Anchor.Left });

    /// <summary>
    /// The label and the value share the left edge at 82 and are stacked without touching: the
    /// label covers 6 to 28 above the middle, the value 5 above to 29 below. Both fit the height of
    /// 76, which reaches 38 each way.
    /// </summary>
    private static Image Statistic(string icon, string key, Text value) =>
        new Image(Plates.Well).Sized(ColumnWidth, 76).With(
            Badges.Glyph(icon, 42).At(Anchor.Left, 42, 0),
            new Label(key, TextStyles.Caption.Aligned(Anchor.Left)).Boxed(300, 22).Pinned(Anchor.Left, 82, 17),
            value.Boxed(300, 34).Pinned(Anchor.Left, 82, -12));
}
