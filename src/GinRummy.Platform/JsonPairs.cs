using System.Text.Json;

namespace GinRummy.Platform;

/// <summary>Reads a hand-written JSON object, comments and trailing commas allowed, as names and texts.</summary>
internal static class JsonPairs
{
    private static readonly JsonDocumentOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>A value that is not a string comes as its JSON text; a null one is left out.</summary>
    /// <exception cref="JsonException">The bytes are not a JSON object.</exception>
    public static List<(string Name, string Text, bool IsString)> Read(byte[] json)
    {
        // Read as a stream, which may begin with a byte order mark.
        using var document = JsonDocument.Parse(new MemoryStream(json), Lenient);
        try
        {
            return
            [
                .. from pair in document.RootElement.EnumerateObject()
                   where pair.Value.ValueKind != JsonValueKind.Null
                   let isString = pair.Value.ValueKind == JsonValueKind.String
                   select (pair.Name, isString ? pair.Value.ToString() : pair.Value.GetRawText(), isString),
            ];
        }
        catch (InvalidOperationException error)
        {
            throw new JsonException("The document is not a JSON object in UTF-8.", error);
        }
    }
}
