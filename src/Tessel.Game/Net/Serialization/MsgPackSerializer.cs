/*
 * Chains two steps each way: ObjSerializer maps objects to a tree and back, and MsgPack maps the
 * tree to bytes and back.
 */
namespace Serialize;

/// <summary>The MessagePack front of the object serializer.</summary>
public sealed class MsgPackSerializer
{
    public byte[] Serialize(object? obj) => MsgPack.Serialize(ObjSerializer.Serialize(obj));

    public object? Deserialize(Type type, byte[] bytes) => ObjSerializer.Deserialize(type, MsgPack.Deserialize(bytes));

    public T? Deserialize<T>(byte[] bytes) => Deserialize(typeof(T), bytes) is { } result ? (T)result : default;
}
