namespace Tessel.Data;

/// <summary>The masters of the time-limited items. A fetch that fails does not call back.</summary>
public sealed class LimitedItemDataModel : FetchingDataModel<LimitedItem>
{
    public LimitedItem[] GetActiveItems()
    {
        var now = GlobalDataManager.I.Time.CurrentTime;
        return [.. Records.Where(item => item.IsValid(now))];
    }

    protected override void Request(int key, Action<LimitedItem?>? onLoaded) =>
        NetworkManager.I.Request(new LimitedItemGetsApi
        {
            Param = { Ids = [key] },
            OnSuccess = response => Receive(response.LimitedItems, key, onLoaded),
        });
}
