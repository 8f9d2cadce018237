using System.Globalization;

namespace GinRummy.Table;

/// <summary>A floating score or caption of the classic end-of-round animation, on its background.</summary>
public sealed class AnimationText : Image
{
    private const string FadeState = "Fade_Out_TMP";

    /// <summary>
    /// In seconds: shorter than the 0.7 s that the total waits once the difference starts to fade, so that the
    /// difference has gone when the total pops over its place.
    /// </summary>
    private const float FadeTime = 0.6f;

    private readonly Text _text;
    private readonly Animator _animator;

    public AnimationText(Sprite background, Text text)
        : base(background)
    {
        _text = Add(text);
        _animator = Add(new Animator(new Clip(FadeState, FadeTime).Alpha(this, (0, 1), (FadeTime, 0, Ease.InQuad))));
        Hide();
    }

    /// <summary>The background for when the bot wins.</summary>
    public Sprite? BotSprite { get; init; }

    public void SetScore(int score, bool withPlus = false) =>
        SetText(withPlus ? $"+{score}" : score.ToString(CultureInfo.InvariantCulture));

    public void SetText(string newText) => _text.Value = newText;

    public void FadeOut() => _animator.Play(FadeState);

    public void SetBotSprite() => Sprite = BotSprite;
}
