using System.Globalization;
using GinRummy.Core;

namespace GinRummy.Frontend;

/// <summary>The profile screen: it edits the player's name and avatar, and shows their statistics.</summary>
public sealed class AvatarScreenController : Behaviour
{
    /// <summary>The closing clip, which must hide the screen.</summary>
    public const string ExitState = "Avatar_Screen_Exit";

    private const int ShortestName = 2;

    private bool _canPlayAnimation = true;

    public required TextField InputFieldTmp { get; init; }

    /// <summary>Games played, games won, the best score and the gold earned.</summary>
    public required IReadOnlyList<Text> PlayerStatTexts { get; init; }

    public required Image AvatarImage { get; init; }

    /// <summary>Its entry clip ends in <see cref="OnAnimationEnded"/>.</summary>
    public required Animator ScreenAnimator { get; init; }

    private static PlayerSaveData Profile => UltimateScript.Inst.PlayerData;

    private static Avatars Avatars => DataContainer.Instance.AvatarsSO;

    /// <summary>Opens the screen or closes it, unless it is still moving.</summary>
    public void OnMenuButtonPressed()
    {
        if (!_canPlayAnimation)
            return;

        _canPlayAnimation = false;
        if (Node.Shown)
            ScreenAnimator.Play(ExitState);
        else
            Node.Show();
    }

    public void OnAnimationEnded() => _canPlayAnimation = true;

    public void OnNameChanged()
    {
        if (InputFieldTmp.Value.Length < ShortestName)
        {
            InputFieldTmp.Value = Profile.PlayerName;
            return;
        }

        Profile.PlayerName = InputFieldTmp.Value;
        MainMenuController.Instance.FillPlayerInfo();
    }

    public void OnNextAvatarPressed() => StepAvatar(+1);

    public void OnPreviousAvatarPressed() => StepAvatar(-1);

    protected override void OnFirstFrame()
    {
        InputFieldTmp.Value = Profile.PlayerName;
        ShowAvatar();
        PlayerStatTexts[0].Value = Profile.GamePlayed.ToString(CultureInfo.InvariantCulture);
        PlayerStatTexts[1].Value = Profile.GameWin.ToString(CultureInfo.InvariantCulture);
        PlayerStatTexts[2].Value = Profile.MaxScore.ToString(CultureInfo.InvariantCulture);
        PlayerStatTexts[3].Value = GoldFormatter.FormatGold(Profile.TotalGoldEarned);
    }

    protected override void OnHidden() => OnAnimationEnded();

    private void StepAvatar(int step)
    {
        var count = Avatars.GetUserAvatarCount();
        Profile.AvatarIndex = (Profile.AvatarIndex + step + count) % count;
        ShowAvatar();
        MainMenuController.Instance.FillPlayerInfo();
    }

    private void ShowAvatar() => AvatarImage.Sprite = Avatars.GetUserAvatar(Profile.AvatarIndex);
}
