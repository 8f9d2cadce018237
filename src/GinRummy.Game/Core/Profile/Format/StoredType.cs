using System.Reflection;

namespace GinRummy.Core;

/// <summary>How a record's type appears in a stored stream.</summary>
internal static class StoredType
{
    /// <summary>The one member of an enumeration's record.</summary>
    public const string EnumValueMember = "value__";

    /// <summary>The name without its namespace, so that moving the code does not orphan saved files.</summary>
    public static string NameOf(Type type) =>
        type.DeclaringType is { } outer ? $"{NameOf(outer)}+{type.Name}" : type.Name;

    /// <summary>Every instance field, in declaration order.</summary>
    public static FieldInfo[] FieldsOf(Type type) =>
    [
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .OrderBy(field => field.MetadataToken),
    ];
}
