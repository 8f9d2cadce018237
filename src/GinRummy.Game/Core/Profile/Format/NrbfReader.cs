using System.Formats.Nrbf;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace GinRummy.Core;

/// <summary>Fills a record from an MS-NRBF stream, without ever creating a type that the stream names.</summary>
internal static class NrbfReader
{
    /// <summary>Takes any library name and member order; unknown members are skipped, missing ones stay zero.</summary>
    public static T Read<T>(byte[] bytes)
        where T : class
    {
        using var stream = new MemoryStream(bytes, writable: false);
        var root = NrbfDecoder.Decode(stream);
        if (root is not ClassRecord stored || stored.TypeName.FullName != StoredType.NameOf(typeof(T)))
            throw new InvalidCastException($"The stream does not hold a {typeof(T).Name}.");

        // No constructor runs: its defaults would make a record from before a field existed look up to date.
        var record = (T)RuntimeHelpers.GetUninitializedObject(typeof(T));
        foreach (var field in StoredType.FieldsOf(typeof(T)).Where(field => stored.HasMember(field.Name)))
            field.SetValue(record, ReadMember(stored, field));
        return record;
    }

    private static object? ReadMember(ClassRecord stored, FieldInfo field)
    {
        var value = stored.GetRawValue(field.Name) switch
        {
            SZArrayRecord<bool> flags => flags.GetArray(),
            SZArrayRecord<int> numbers => numbers.GetArray(),
            ClassRecord member when field.FieldType.IsEnum =>
                Enum.ToObject(field.FieldType, member.GetInt32(StoredType.EnumValueMember)),
            var plain => plain,
        };
        return value is null || value.GetType() == field.FieldType
            ? value
            : throw new SerializationException($"The stored {field.Name} is not a {field.FieldType.Name}.");
    }
}
