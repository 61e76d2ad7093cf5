namespace Serialize;

/// <summary>An object that writes itself.</summary>
public interface IObjSerializable
{
    /// <returns>The tree value that stands for the object.</returns>
    object? Serialize(SerializationContext ctx);
}

/// <summary>An object that fills itself from a tree value.</summary>
public interface IObjDeserializable
{
    void Deserialize(SerializationContext ctx, object o);
}

/// <summary>An object that builds the finished result from the map that was read.</summary>
public interface IDeserializationHandler
{
    object? OnDeserialize(IDictionary<string, object?> dict);
}
