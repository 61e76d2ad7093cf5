namespace Tessel.Data;

/// <summary>The user's items, with events for the amounts that the header shows.</summary>
public sealed class UserItemDataModel : ServerDataModel<UserItem, int>
{
    private int liveTicketId;
    private int[]? storyKeyIds;
    private int[]? m_noctaKeyIds;

    public delegate void UpdateLiveTicket(int amount);

    public delegate void UpdateStoryKey(int amount);

    public event UpdateLiveTicket? OnUpdateLiveTicket;

    public event UpdateStoryKey? OnUpdateStoryKey;

    public event UpdateStoryKey? OnUpdateNoctaKey;

    /// <summary>The live ticket's item id, or 0 while no master names one.</summary>
    public int LiveTicketId => liveTicketId != 0
        ? liveTicketId
        : liveTicketId = Masters.GetAllByList().FindLast(item => item.Type == ItemType.MusicVideoTicket)?.Id ?? 0;

    /// <summary>The story keys that were valid when this was first read, or last reset.</summary>
    public int[] StoryKeyIds => storyKeyIds ??= FindValidIds(ItemType.StoryKey);

    /// <summary>The Nocta keys that were valid when this was first read, or last reset.</summary>
    public int[] NoctaKeyIds => m_noctaKeyIds ??= FindValidIds(ItemType.NoctaKey);

    private static ItemDataModel Masters => GlobalDataManager.I.Data.Item;

    public int LiveTicketAmount() => Get(liveTicketId)?.Amount ?? 0;

    public int StoryKeyAmount() => SumAmounts(StoryKeyIds);

    public int NoctaKeyAmount() => SumAmounts(NoctaKeyIds);

    public void ResetStoryKeyIdsCache()
    {
        storyKeyIds = null;
        OnUpdateStoryKey?.Invoke(StoryKeyAmount());
    }

    public void ResetNoctaKeyIdsCache()
    {
        m_noctaKeyIds = null;
        OnUpdateNoctaKey?.Invoke(NoctaKeyAmount());
    }

    /// <summary>Whether any item's amount is at its cap.</summary>
    public bool HasLimitItem() => Records.Exists(item => item.MaxFlag);

    public UserItem[] GetLimitItems() => [.. Records.Where(item => item.MaxFlag).OrderBy(item => item.ItemId)];

    protected override void OnSave(UserItem item, bool isAdd)
    {
        if (item.ItemId == LiveTicketId)
        {
            OnUpdateLiveTicket?.Invoke(item.Amount);
        }

        RaiseTotal(OnUpdateStoryKey, StoryKeyIds, item);
        RaiseTotal(OnUpdateNoctaKey, NoctaKeyIds, item);
    }

    private static int[] FindValidIds(ItemType type) =>
        [.. Masters.GetActiveItems().Where(item => item.Type == type).Select(item => item.Id)];

    private void RaiseTotal(UpdateStoryKey? handlers, int[] keyIds, UserItem saved)
    {
        // The held copy of the saved item still has the old amount.
        if (keyIds.Contains(saved.ItemId))
        {
            handlers?.Invoke(saved.Amount + SumAmounts(keyIds.Where(id => id != saved.ItemId)));
        }
    }

    private int SumAmounts(IEnumerable<int> itemIds) => itemIds.Sum(id => Get(id)?.Amount ?? 0);
}
