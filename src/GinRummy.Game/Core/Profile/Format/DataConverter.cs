using System.Diagnostics.CodeAnalysis;

namespace GinRummy.Core;

/// <summary>Turns a record into the bytes that the profile file and the cloud copy hold, and back.</summary>
public static class DataConverter
{
    [return: NotNullIfNotNull(nameof(obj))]
    public static byte[]? ObjectToByteArray<T>(T? obj)
        where T : class => obj is null ? null : NrbfWriter.Write(obj);

    /// <summary>Throws on damaged bytes, and <see cref="InvalidCastException"/> on a record of another type.</summary>
    [return: NotNullIfNotNull(nameof(arrBytes))]
    public static T? ByteArrayToObject<T>(byte[]? arrBytes)
        where T : class => arrBytes is null ? null : NrbfReader.Read<T>(arrBytes);
}
