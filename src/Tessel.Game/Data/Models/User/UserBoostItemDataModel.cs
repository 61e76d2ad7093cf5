namespace Tessel.Data;

/// <summary>The boost items that the user has switched on.</summary>
public sealed class UserBoostItemDataModel : ServerDataModel<BoostItem, int>
{
    public BoostItem[] GetUsingItems()
    {
        var now = GlobalDataManager.I.Time.CurrentTime;
        return [.. Records.Where(item => item.IsUsing(now))];
    }
}
