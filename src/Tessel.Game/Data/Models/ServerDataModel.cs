namespace Tessel.Data;

/// <summary>
/// Server records of one type, merged by key. They stay in the order of arrival until an owner sorts them, and
/// lookups hand out the held objects, not copies.
/// </summary>
public class ServerDataModel<T, K> : IServerDataClear, ISortedOnRead
    where T : class, IServerData<K>
{
    private List<T>? list;
    private bool isDirty;

    public int Count => list?.Count ?? 0;

    /// <summary>The held records, for the kinds' own lookups.</summary>
    protected List<T> Records => list ??= [];

    public T this[int index] => Records[index];

    public virtual void Clear()
    {
        if (list is not null)
        {
            list.Clear();
            OnClear();
        }
    }

    public void Save(T[]? items)
    {
        if (items is null or [])
        {
            return;
        }

        foreach (var item in items)
        {
            Save(item);
        }

        isDirty = true;
    }

    public void Save(T? item)
    {
        if (item is null)
        {
            return;
        }

        var index = IndexOf(item.GetKey());
        if (index < 0)
        {
            Records.Add(item);
            isDirty = true;
            (item as IServerDataOverwriting<T, K>)?.Overwriting(item);
            OnSave(item, true);
            return;
        }

        OnSave(item, false);
        if (Records[index] is IServerDataOverwriting<T, K> held)
        {
            held.Overwriting(item);
        }
        else
        {
            Records[index] = item;
        }
    }

    public virtual T? Get(K key) => IndexOf(key) is >= 0 and var index ? Records[index] : null;

    public virtual T? GetByIndex(int index) => index >= 0 && index < Count ? Records[index] : null;

    public T[] GetAll() => [.. Records];

    /// <summary>The model's own list, for reading only.</summary>
    public List<T> GetAllByList() => Records;

    public bool HasKey(K key) => Get(key) is not null;

    public bool ContainsKey(K key) => IndexOf(key) >= 0;

    public bool Remove(K key)
    {
        var index = IndexOf(key);
        if (index < 0)
        {
            return false;
        }

        OnRemove(Records[index]);
        Records.RemoveAt(index);
        return true;
    }

    /// <summary>Stops, and answers false, at the first key that is not held.</summary>
    public bool Removes(IEnumerable<K> keys) => keys.All(Remove);

    public bool Removes(T[] items) => Removes(items.Select(item => item.GetKey()));

    public void RemoveSubs(K[] keys) => Array.ForEach(keys, RemoveSub);

    /// <summary>Drops the nested part with that key from every held record.</summary>
    public void RemoveSub(K key)
    {
        foreach (var record in Records.OfType<IServerDataOverwriting<T, K>>())
        {
            record.RemoveKey(key);
        }
    }

    /// <summary>Orders the records by key, if any has arrived since the last time.</summary>
    public void Sort()
    {
        if (isDirty)
        {
            Records.Sort((a, b) => Comparer<K>.Default.Compare(a.GetKey(), b.GetKey()));
            isDirty = false;
        }
    }

    protected virtual void OnClear()
    {
    }

    /// <summary>Runs after a new record was added, or before a held one is replaced or merged into.</summary>
    protected virtual void OnSave(T item, bool isAdd)
    {
    }

    /// <summary>Runs while the record is still held.</summary>
    protected virtual void OnRemove(T item)
    {
    }

    private int IndexOf(K key)
    {
        for (var index = 0; index < Count; index++)
        {
            if (EqualityComparer<K>.Default.Equals(list![index].GetKey(), key))
            {
                return index;
            }
        }

        return -1;
    }
}
