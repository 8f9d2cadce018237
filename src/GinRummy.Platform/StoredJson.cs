using System.Text.Json;
using System.Text.Json.Serialization;

namespace GinRummy.Platform;

/// <summary>The JSON forms of the records that the services keep in files; a missing member is an error.</summary>
[JsonSourceGenerationOptions(
    JsonSerializerDefaults.Web,
    WriteIndented = true,
    AllowTrailingCommas = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(SavedGame))]
[JsonSerializable(typeof(LocalNotification[]), TypeInfoPropertyName = "Plan")]
[JsonSerializable(typeof(Dictionary<string, PromotionReward>), TypeInfoPropertyName = "PromotionTable")]
internal sealed partial class StoredJson : JsonSerializerContext;
