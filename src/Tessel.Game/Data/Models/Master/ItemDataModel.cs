namespace Tessel.Data;

/// <summary>The item masters. A fetch that fails does not call back.</summary>
public sealed class ItemDataModel : FetchingDataModel<Item>
{
    public Item[] GetActiveItems()
    {
        var now = GlobalDataManager.I.Time.CurrentTime;
        return [.. Records.Where(item => item.IsValid(now))];
    }

    public Item[] GetActiveBoostItems() => [.. GetActiveItems().Where(item => item.Type == ItemType.EventPointBoost)];

    public override void GetOrRequest(int key, Action<Item?>? onLoaded)
    {
        if (key < 1)
        {
            onLoaded?.Invoke(null);
        }
        else
        {
            base.GetOrRequest(key, onLoaded);
        }
    }

    protected override void Request(int key, Action<Item?>? onLoaded) => NetworkManager.I.Request(new ItemGetsApi
    {
        Param = { Ids = [key] },
        OnSuccess = response => Receive(response.Items, key, onLoaded),
    });
}
