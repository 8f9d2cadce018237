using GinRummy.Core;

namespace GinRummy.Informer;

/// <summary>An informer with a title and captions on its buttons.</summary>
public sealed class GeneralPopup : UserInformer
{
    public required Text PopupTitle { get; init; }

    public Text? PositiveButtonText { get; init; }

    public Text? NegativeButtonText { get; init; }

    public GeneralPopup SetTitle(string title)
    {
        LocalizedText.Overwrite(PopupTitle, title);
        return this;
    }

    /// <summary>Sets each caption that is given.</summary>
    public GeneralPopup SetButtonTexts(string? positiveButtonText, string? negativeButtonText)
    {
        LocalizedText.Overwrite(PositiveButtonText, positiveButtonText);
        LocalizedText.Overwrite(NegativeButtonText, negativeButtonText);
        return this;
    }
}
