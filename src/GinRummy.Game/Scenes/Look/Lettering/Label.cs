using GinRummy.Core;
using static GinRummy.Core.LocalizationManager;

namespace GinRummy.Scenes;

/// <summary>A text from the tables that follows the language; it is named after its key.</summary>
/// <remarks>It starts as a paragraph: as wide as a dialog's text and as high as it needs.</remarks>
public sealed class Label : Text
{
    public const float ParagraphWidth = 500;

    public Label(string key, TextStyle? style = null, TextType textType = TextType.NORMAL)
        : base(style ?? TextStyles.Body)
    {
        Name = key;
        this.Paragraph(ParagraphWidth);
        Add(new LocalizedTextMeshProUGUI(key, textType));
    }
}
