/*
 * Turns one record into a byte array by reflection over the fields that StoredType lists. Write
 * makes a fresh writer for each call, and WriteStream lays down the header, the library, the root
 * record, the postponed arrays and the end mark. WriteClass describes the fields before WriteValue
 * emits them, and WriteValue calls it back for an enumeration. These steps share the id counter
 * and the array list, so a writer serves for one stream.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization;
using System.Text;

namespace GinRummy.Core;

/// <summary>Writes a flat record of primitives, texts, enumerations and primitive arrays as MS-NRBF.</summary>
internal sealed class NrbfWriter
{
    private const string LibraryName = "GinRummy";
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const int NoHeaderId = -1;
    private const int DateKindShift = 62;

    private readonly BinaryWriter _output;

    // The format allows an array only at the top level: a member refers to it, and it follows the record.
    private readonly List<(int Id, Array Items)> _arrays = [];
    /// <summary>
    /// Ids 1 and 2 belong to the root and the library, so the first text, enumeration or array gets
    /// number 3.
    /// </summary>
    private int _lastId = LibraryId;

    private NrbfWriter(BinaryWriter output) => _output = output;

    private enum MemberKind : byte
    {
        Primitive = 0,
        String = 1,
        Class = 4,
        PrimitiveArray = 7,
    }

    private enum PrimitiveKind : byte
    {
        Boolean = 1,
        Int32 = 8,
        Int64 = 9,
        DateTime = 13,
        UInt32 = 15,
    }

    public static byte[] Write(object record)
    {
        using var stream = new MemoryStream();
        using var output = new BinaryWriter(stream, Encoding.UTF8);
        new NrbfWriter(output).WriteStream(record);
        return stream.ToArray();
    }

    /// <summary>
    /// Without its own case an enumeration would count as primitive, and its description would no
    /// longer match the class record that WriteValue writes for it.
    /// </summary>
    private static MemberKind MemberKindOf(Type type) => type switch
    {
        { IsEnum: true } => MemberKind.Class,
        { IsSZArray: true } => MemberKind.PrimitiveArray,
        _ => type == typeof(string) ? MemberKind.String : MemberKind.Primitive,
    };

    /// <summary>
    /// An array is judged by its elements, so int[] gives Int32 just as int does; string[] or
    /// double ends in the exception.
    /// </summary>
    private static PrimitiveKind PrimitiveKindOf(Type type) => Type.GetTypeCode(type.GetElementType() ?? type) switch
    {
        TypeCode.Boolean => PrimitiveKind.Boolean,
        TypeCode.Int32 => PrimitiveKind.Int32,
        TypeCode.Int64 => PrimitiveKind.Int64,
        TypeCode.DateTime => PrimitiveKind.DateTime,
        TypeCode.UInt32 => PrimitiveKind.UInt32,
        _ => throw Unsupported(type),
    };

    private static SerializationException Unsupported(Type type) => new($"A {type.Name} cannot be stored.");

    private void WriteStream(object record)
    {
        Begin(SerializationRecordType.SerializedStreamHeader, RootId);
        _output.Write(NoHeaderId);
        _output.Write(1); // The format's version, 1.0.
        _output.Write(0);

        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        _output.Write(LibraryName);

        WriteClass(RootId, record);
        // The list is complete only now, since writing the root's values fills it; each array goes
        // out under the id that its member already refers to.
        foreach (var (id, items) in _arrays)
            WriteArray(id, items);

        _output.Write((byte)SerializationRecordType.MessageEnd);
    }

    // An enumeration is written like any other class: its one field is its number.
    private void WriteClass(int id, object record)
    {
        var fields = StoredType.FieldsOf(record.GetType());
        Begin(SerializationRecordType.ClassWithMembersAndTypes, id);
        _output.Write(StoredType.NameOf(record.GetType()));
        _output.Write(fields.Length);
        // Names, kinds, details and values are parallel lists without field numbers, so all these
        // loops must run over the same array in the same order.
        foreach (var field in fields)
            _output.Write(field.Name);
        foreach (var field in fields)
            _output.Write((byte)MemberKindOf(field.FieldType));
        foreach (var field in fields)
            WriteTypeDetail(field.FieldType);
        _output.Write(LibraryId);
        foreach (var field in fields)
            WriteValue(field.GetValue(record));
    }

    private void WriteTypeDetail(Type type)
    {
        // A text needs no detail: for a String member nothing is written, and the next member's
        // detail follows directly.
        switch (MemberKindOf(type))
        {
            case MemberKind.Primitive or MemberKind.PrimitiveArray:
                _output.Write((byte)PrimitiveKindOf(type));
                break;
            case MemberKind.Class:
                _output.Write(StoredType.NameOf(type));
                _output.Write(LibraryId);
                break;
        }
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                _output.Write((byte)SerializationRecordType.ObjectNull);
                break;
            case string text:
                // BinaryWriter puts the UTF-8 byte length before the text, which is how the format
                // knows where it ends.
                Begin(SerializationRecordType.BinaryObjectString, ++_lastId);
                _output.Write(text);
                break;
            case Enum:
                WriteClass(-++_lastId, value); // A value that nothing can refer to takes a negative id.
                break;
            case Array items:
                Begin(SerializationRecordType.MemberReference, ++_lastId);
                _arrays.Add((_lastId, items));
                break;
            case bool flag:
                _output.Write(flag);
                break;
            case int number:
                _output.Write(number);
                break;
            case uint number:
                _output.Write(number);
                break;
            case long number:
                _output.Write(number);
                break;
            case DateTime date:
                // Ticks stay below 2 to the 62nd, which leaves the top two bits for Kind: Utc, 1,
                // sets bit 62, and Local, 2, sets the sign bit.
                _output.Write(date.Ticks | ((long)date.Kind << DateKindShift));
                break;
            default:
                throw Unsupported(value.GetType());
        }
    }

    private void WriteArray(int id, Array items)
    {
        Begin(SerializationRecordType.ArraySinglePrimitive, id);
        _output.Write(items.Length);
        _output.Write((byte)PrimitiveKindOf(items.GetType()));
        foreach (var item in items)
            WriteValue(item);
    }

    private void Begin(SerializationRecordType type, int id)
    {
        _output.Write((byte)type);
        _output.Write(id);
    }
}
