using static GinRummy.Core.LocalizationManager;

namespace GinRummy.Core;

/// <summary>Shows the text of a fixed key, in the world.</summary>
public class LocalizedTextMeshPro(string textName, TextType textType = TextType.NORMAL) : LocalizedText
{
    protected override void OnFirstFrame() => Load(CurrentLanguage);

    protected override string LookUp() => GetLocalizedText(textName, textType);
}

/// <summary>Shows the text of a fixed key, on a canvas.</summary>
public sealed class LocalizedTextMeshProUGUI(string textName, TextType textType = TextType.NORMAL)
    : LocalizedTextMeshPro(textName, textType);
