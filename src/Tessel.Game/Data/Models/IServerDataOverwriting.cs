namespace Tessel.Data;

/// <summary>A record that takes a newer copy of itself in, instead of being replaced by it.</summary>
public interface IServerDataOverwriting<in T, in K>
{
    /// <summary>Merges a newer record. Given itself, moves the arrays that it arrived with into its models.</summary>
    void Overwriting(T t);

    /// <summary>Drops the nested entry of that key.</summary>
    void RemoveKey(K key);
}
