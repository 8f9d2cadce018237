/*
 * Fills a dialog's texts, captions, images and loading marker through setters that return the
 * dialog, so that calls can be chained. The text setters end in Write, which also swaps the
 * sprites a text may use. Open sets the button actions afresh but leaves this content alone, so a
 * dialog that is used again keeps its old content until ResetPopUp or a setter replaces it.
 */
using GinRummy.Core;
using static GinRummy.Core.LocalizationManager;

namespace GinRummy.Frontend;

// The texts and pictures of a dialog. Any of them may be missing.
public sealed partial class PopUp
{
    public Text? PopUpTitle { get; init; }

    public Text? PopUpText { get; init; }

    public Text? PositiveButtonText { get; init; }

    public Text? NegativeButtonText { get; init; }

    public Node? LoadingObject { get; init; }

    public IReadOnlyList<Text> OtherTexts { get; init; } = [];

    public IReadOnlyList<Image> PopUpImages { get; init; } = [];

    /// <summary>Empties the texts, hides the buttons and the loading marker, and resets the actions.</summary>
    public PopUp ResetPopUp()
    {
        foreach (var text in (ReadOnlySpan<Text?>)[PopUpTitle, PopUpText, PositiveButtonText, NegativeButtonText])
            Write(text, "", null);
        ForgetActions();
        // ForgetActions clears only the two answer buttons, so the close button's action is
        // dropped separately.
        _onCloseButton = null;
        return SetCloseButton(false).SetLoading(false).SetButtonActive(false, false);
    }

    public PopUp SetLoading(bool active) => Chain(() => LoadingObject?.Shown = active);

    public PopUp SetPopUpTitle(string title, IReadOnlyList<Sprite>? spriteAsset = null) =>
        Write(PopUpTitle, title, spriteAsset);

    public PopUp SetPopUpText(string text, IReadOnlyList<Sprite>? spriteAsset = null) =>
        Write(PopUpText, text, spriteAsset);

    /// <summary>An empty caption leaves the old one.</summary>
    public PopUp SetPositiveButtonText(string positiveText, IReadOnlyList<Sprite>? spriteAsset = null) =>
        Write(PositiveButtonText, positiveText.Length > 0 ? positiveText : null, spriteAsset);

    /// <summary>An empty caption leaves the old one.</summary>
    public PopUp SetNegativeButtonText(string negativeText, IReadOnlyList<Sprite>? spriteAsset = null) =>
        Write(NegativeButtonText, negativeText.Length > 0 ? negativeText : null, spriteAsset);

    /// <summary>
    /// An index outside the list yields null, which Write treats like any other missing text.
    /// </summary>
    public PopUp SetOtherText(int index, string text, IReadOnlyList<Sprite>? spriteAsset = null) =>
        Write(OtherTexts.ElementAtOrDefault(index), text, spriteAsset);

    public PopUp SetPopUpImages(params Sprite[] images)
    {
        // Passing more sprites than there are images throws after the earlier ones are set;
        // passing fewer leaves the remaining images as they were.
        for (var i = 0; i < images.Length; i++)
            PopUpImages[i].Sprite = images[i];
        return this;
    }

    /// <summary>Sets a message; an empty title or caption gets the usual one.</summary>
    public PopUp SetGeneralInfo(string infoText, string title = "", string buttonText = "")
    {
        if (title.Length == 0)
            title = GetLocalizedText("pop_up_info_default_title", TextType.UPPER);
        if (buttonText.Length == 0)
            buttonText = GetLocalizedText("okay");
        // Sets words only: after ResetPopUp the positive button stays hidden until SetButtonActive
        // shows it.
        return SetPopUpTitle(title).SetPopUpText(infoText).SetPositiveButtonText(buttonText);
    }

    /// <summary>
    /// Null sprites keep the text's present ones, while an empty list replaces them with none. The
    /// rest of the style is carried over.
    /// </summary>
    private PopUp Write(Text? text, string? value, IReadOnlyList<Sprite>? sprites)
    {
        LocalizedText.Overwrite(text, value);
        if (sprites is not null)
            text?.Style = text.Style with { Sprites = sprites };
        return this;
    }
}
