namespace Tessel.Data;

/// <summary>A server record that is held in a model under a key.</summary>
public interface IServerData<K>
{
    K GetKey();
}

/// <summary>A record with nested models: a second copy is merged into the held one instead of replacing it.</summary>
public interface IServerDataOverwriting<T, K>
{
    /// <summary>Merges a newer copy; given the record itself, moves its arrived arrays into its models.</summary>
    void Overwriting(T t);

    /// <summary>Drops the nested part with that key.</summary>
    void RemoveKey(K key);
}

public interface IServerDataClear
{
    void Clear();
}

/// <summary>A model that its owner puts in key order before handing it out.</summary>
public interface ISortedOnRead
{
    void Sort();
}
