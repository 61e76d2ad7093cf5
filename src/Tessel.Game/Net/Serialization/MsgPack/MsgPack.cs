namespace Serialize;

/// <summary>The object serializer's own MessagePack codec, for tree values and without extension types.</summary>
public static partial class MsgPack
{
    /// <summary>Writes one value and closes the stream.</summary>
    public static void Serialize(Stream stream, object? obj)
    {
        using var writer = new Serializer(stream);
        writer.Serialize(obj);
    }

    public static byte[] Serialize(object? obj)
    {
        var stream = new MemoryStream();
        Serialize(stream, obj);
        return stream.ToArray();
    }

    /// <summary>Reads the first value of a buffer and ignores what follows it.</summary>
    public static object? Deserialize(byte[] buffer)
    {
        using var reader = new Deserializer(buffer);
        return reader.Deserialize();
    }

    public static bool IsIntegral(Type type) =>
        !type.IsEnum && Type.GetTypeCode(type) is >= TypeCode.SByte and <= TypeCode.UInt64;

    /// <summary>A place to hang tracing on while debugging the codec. It writes nothing.</summary>
    public static void Trace(string str, params object?[] ps)
    {
    }
}
