namespace GinRummy.Core;

public static partial class LocalizationManager
{
    /// <summary>The languages that have a text table, stored in the profile by number.</summary>
    public enum LocalizationLanguage
    {
        en_US,
        fr_FR,
        tr_TR,
        de_DE,
        es_ES,
        pt_PT,
        id_ID,
        nl_NL,
    }
}
