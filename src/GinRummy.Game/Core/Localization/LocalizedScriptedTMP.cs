namespace GinRummy.Core;

/// <summary>Shows a text whose key and parameters are given by code, in the world.</summary>
public class LocalizedScriptedTMP : LocalizedText
{
    private string? _key;
    private string[] _textParams = [];

    public void SetLocalizedText(string key, params string[] textParams)
    {
        (_key, _textParams) = (key, textParams);
        Load(LocalizationManager.CurrentLanguage);
    }

    protected override string? LookUp() => _key is null ? null : LocalizationManager.Format(_key, [.. _textParams]);
}

/// <summary>Shows a text whose key and parameters are given by code, on a canvas.</summary>
public sealed class LocalizedScriptedTMPUI : LocalizedScriptedTMP;
