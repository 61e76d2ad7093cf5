namespace Tessel.Data;

/// <summary>A model that counts its records by read status and keeps the answers until a save or a removal.</summary>
public abstract class ReadStatusDataModel<T> : ServerDataModel<T, int>
    where T : class, IServerData<int>
{
    private readonly Dictionary<int, int> countList = [];

    public int GetCount(params ReadStatus[] targetStatus)
    {
        var statusSet = targetStatus.Aggregate(0, (set, status) => set | 1 << (int)status);
        if (!countList.TryGetValue(statusSet, out var count))
        {
            count = countList[statusSet] = Records.Count(record => targetStatus.Contains(StatusOf(record)));
        }

        return count;
    }

    protected abstract ReadStatus StatusOf(T record);

    protected override void OnSave(T item, bool isAdd) => countList.Clear();

    protected override void OnRemove(T item) => countList.Clear();
}
