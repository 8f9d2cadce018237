using GinRummy.Core;
using static GinRummy.Core.LocalizationManager;

namespace GinRummy.Tools;

/// <summary>The variants' names as the English screens show them, whatever language a run plays in.</summary>
internal static class VariantNames
{
    private static readonly Dictionary<string, string> English =
        SerializationHandler.DeserializeObject<LocalizationData>(
            GameAssets.ReadText($"Localization/{GetCode(LocalizationLanguage.en_US)}.json"))!.Items;

    public static string Of(GameType type) => English[$"GameType_{type}"];
}
