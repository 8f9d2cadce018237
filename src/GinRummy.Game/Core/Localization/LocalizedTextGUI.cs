using static GinRummy.Core.LocalizationManager;

namespace GinRummy.Core;

/// <summary>Fills its text once, at creation. With no key it reads one from a node name like "Title_Play_U".</summary>
public sealed class LocalizedTextGUI(string textName = "", TextType textType = TextType.NORMAL) : Behaviour
{
    public string GetTextKey() => textName;

    public TextType GetTextType() => textType;

    protected override void OnCreated()
    {
        if (textName.Length == 0)
            (textName, textType) = ReadName(Node.Name);

        ((Text)Node).Value = GetLocalizedText(textName, textType);
        Remove();
    }

    private static (string Key, TextType Case) ReadName(string name) => name.Split('_') switch
    {
        [_, var key, "U"] => (key, TextType.UPPER),
        [_, var key, "L"] => (key, TextType.LOWER),
        [_, var key, "T"] => (key, TextType.TITLE),
        [_, var key, _] => (key, TextType.NORMAL),
        _ => ("", TextType.NORMAL),
    };
}
