namespace Tessel.Data;

/// <summary>A master model that asks the server for a record that it does not hold.</summary>
public abstract class FetchingDataModel<T> : ServerDataModel<T, int>
    where T : class, IServerData<int>
{
    /// <summary>
    /// Calls back at once with a held record, else when the server has answered (with null if it knows none).
    /// Whether a failed call calls back depends on the kind.
    /// </summary>
    public virtual void GetOrRequest(int key, Action<T?>? onLoaded)
    {
        if (Get(key) is { } held)
        {
            onLoaded?.Invoke(held);
        }
        else
        {
            Request(key, onLoaded);
        }
    }

    protected abstract void Request(int key, Action<T?>? onLoaded);

    protected void Receive(T[]? records, int key, Action<T?>? onLoaded)
    {
        Save(records);
        onLoaded?.Invoke(Get(key));
    }
}
