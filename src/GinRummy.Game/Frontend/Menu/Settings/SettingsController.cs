/*
 * Flips yes-or-no settings in the player's profile and draws each as an enabled or disabled
 * sprite. The press handlers pass a profile field by reference to Flip and give the result to
 * Show, which finds the image by the switch's number. On the first frame they run with isInitial
 * set, so the images take on the stored values without changing them. The game type is drawn again
 * at each showing, but the language title only on the first frame and when UpdateLanguageTitle is
 * called.
 */
using GinRummy.Core;
using GinRummy.Platform;

namespace GinRummy.Frontend;

/// <summary>The settings screen: six switches, and the present game type and language.</summary>
/// <remarks>A press with <c>isInitial</c> only shows the setting; any other flips it first.</remarks>
public sealed class SettingsController : Behaviour
{
    /// <summary>The switches, in the order of <see cref="ToggleImages"/>.</summary>
    public enum Switch
    {
        Sounds,
        Reminders,
        DeadwoodInfo,
        FastDiscard,
        QuickPlay,
        CardAnimations,
    }

    public required IReadOnlyList<Image> ToggleImages { get; init; }

    public required Sprite EnabledToggleImage { get; init; }

    public required Sprite DisabledToggleImage { get; init; }

    /// <summary>The pictures of the game types, by their numbers.</summary>
    public required IReadOnlyList<Sprite> GameModeSprites { get; init; }

    public required Image GameModeIcon { get; init; }

    public required LocalizedScriptedTMP GameModeTitle { get; init; }

    public required Text LanguageTitle { get; init; }

    private static PlayerSaveData Profile => UltimateScript.Inst.PlayerData;

    public void OnSoundPressed(bool isInitial) => Show(Switch.Sounds, Flip(ref Profile.Sounds, isInitial));

    public void OnNotificationPressed(bool isInitial)
    {
        Show(Switch.Reminders, Flip(ref Profile.SendNotification, isInitial));
        // Without this return, the first frame would report a change of reminders that nobody
        // made. Past it, the field already holds the flipped value.
        if (isInitial)
            return;

        var reminders = MainMenuController.Instance.NotifCont;
        if (Profile.SendNotification)
            reminders.OnNotificationsEnabled();
        else
            reminders.OnNotificationsCancelled();
    }

    /// <summary>
    /// The profile stores the opposite of what the switch shows: if the field is false, a press
    /// stores true, Flip returns true, and the negation draws the switch as disabled.
    /// </summary>
    public void OnDeadwoodInfoPressed(bool isInitial) =>
        Show(Switch.DeadwoodInfo, !Flip(ref Profile.DeadwoodInfoDisabled, isInitial));

    public void OnFastDiscardPressed(bool isInitial) =>
        Show(Switch.FastDiscard, Flip(ref Profile.FastDiscard, isInitial));

    public void OnQuickPlayPressed(bool isInitial) => Show(Switch.QuickPlay, Flip(ref Profile.QuickPlay, isInitial));

    public void OnCardAnimationsPressed(bool isInitial) =>
        Show(Switch.CardAnimations, Flip(ref Profile.CardAnimations, isInitial));

    public void UpdateGameModeIcon()
    {
        // A game type with no sprite at its number throws here, before the title changes.
        GameModeIcon.Sprite = GameModeSprites[(int)Profile.CurrentGameType];
        GameModeTitle.SetLocalizedText($"GameType_{Profile.CurrentGameType}");
    }

    public void UpdateLanguageTitle() => LanguageTitle.Value = LocalizationManager.GetCurrentLanguageTitle();

    public void OnPolicyWebsite() => PageLinks.Inst.Open(Link.Privacy);

    protected override void OnShown() => UpdateGameModeIcon();

    protected override void OnFirstFrame()
    {
        OnSoundPressed(isInitial: true);
        OnNotificationPressed(isInitial: true);
        OnDeadwoodInfoPressed(isInitial: true);
        OnFastDiscardPressed(isInitial: true);
        OnQuickPlayPressed(isInitial: true);
        OnCardAnimationsPressed(isInitial: true);
        UpdateLanguageTitle();
    }

    /// <summary>
    /// Returns the value now stored, so image and profile agree: false becomes true on a press and
    /// stays false when isInitial is set.
    /// </summary>
    private static bool Flip(ref bool setting, bool isInitial) => setting = isInitial ? setting : !setting;

    private void Show(Switch which, bool isOn) =>
        ToggleImages[(int)which].Sprite = isOn ? EnabledToggleImage : DisabledToggleImage;
}
