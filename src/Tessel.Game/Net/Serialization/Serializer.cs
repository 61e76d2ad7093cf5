namespace Serialize;

/// <summary>
/// Writes plain objects as JSON or MessagePack by walking their fields, and reads them back. It serves local files;
/// the API has a mapping of its own.
/// </summary>
public static class Serializer
{
    private static readonly JSONSerializer jsonSerializer = new();
    private static readonly MsgPackSerializer msgPackSerializer = new();

    public static JSONSerializer defaultSerializer { get; } = new();

    public static string Serialize(object? obj) => jsonSerializer.Serialize(obj);

    public static object? Deserialize(Type type, string text) => jsonSerializer.Deserialize(type, text);

    /// <returns>Null for a text that is not JSON or holds no object.</returns>
    public static T? Deserialize<T>(string text, SerializationContext? context = null) =>
        jsonSerializer.Deserialize<T>(text, context);

    public static byte[] Pack(object? obj) => msgPackSerializer.Serialize(obj);

    public static object? Unpack(Type type, byte[] bytes) => msgPackSerializer.Deserialize(type, bytes);

    public static T? Unpack<T>(byte[] bytes) => msgPackSerializer.Deserialize<T>(bytes);
}
