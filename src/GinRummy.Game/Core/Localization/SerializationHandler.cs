using System.Text.Json;
using System.Text.Json.Serialization;

namespace GinRummy.Core;

/// <summary>Rewrites a text before it is read as JSON.</summary>
public delegate string ConversionPipeline(string text);

/// <summary>Reads the JSON of the text tables.</summary>
public static partial class SerializationHandler
{
    /// <summary>The object that the text describes, or null, logged, if it cannot be read.</summary>
    public static T? DeserializeObject<T>(string jsonString, ConversionPipeline? conversionPipeline = null)
        where T : class
    {
        try
        {
            var json = conversionPipeline?.Invoke(jsonString) ?? jsonString;
            return JsonSerializer.Deserialize<T>(json, KnownTypes.Default.Options);
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
            return null;
        }
    }

    /// <summary>Generated at build time, which spares the first frame the cost of reflection.</summary>
    [JsonSerializable(typeof(LocalizationManager.LocalizationData))]
    private sealed partial class KnownTypes : JsonSerializerContext;
}
