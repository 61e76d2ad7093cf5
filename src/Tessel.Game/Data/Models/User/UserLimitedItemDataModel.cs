/*
 * Keeps a running count of the user's unused gacha coins. OnSave adjusts the set of counted ids as
 * records are saved, and Update recounts from the records once the earliest known expiry has
 * passed. Both then raise OnUpdateGachaCoin. The ids sit in a set, so a coin saved twice counts
 * once.
 */
namespace Tessel.Data;

/// <summary>The user's time-limited items, one record a piece, with a running count of the gacha coins.</summary>
public sealed class UserLimitedItemDataModel : ServerDataModel<UserLimitedItem, string>
{
    private readonly TimeManager time = GlobalDataManager.I.Time;
    private HashSet<string> countedCoinIds = [];
    private DateTime? gachaCoinFirstExpireData;
    private int gachaCoinItemId;

    public delegate void UpdateGachaCoin(int amount);

    public event UpdateGachaCoin? OnUpdateGachaCoin;

    public int GachaCoinAmount => countedCoinIds.Count;

    /// <summary>Takes the coins that have expired out of the count.</summary>
    public void Update()
    {
        if (Count == 0 || !time.IsExpire(gachaCoinFirstExpireData))
        {
            return;
        }

        var coins = GetActiveGachaCoins();
        countedCoinIds = [.. coins.Select(coin => coin.Id)];
        // The cast to a nullable date makes Min return null when no coin is left; with a plain
        // DateTime it would throw.
        gachaCoinFirstExpireData = coins.Min(coin => (DateTime?)coin.EndAt);
        OnUpdateGachaCoin?.Invoke(GachaCoinAmount);
    }

    public UserLimitedItem[] GetActiveGachaCoins() => GetActiveItems(gachaCoinItemId);

    public UserLimitedItem[] GetActiveItems(int itemId)
    {
        var now = time.CurrentTime;
        return [.. Records.Where(item => item.ItemId == itemId && IsUnused(item) && item.EndAt >= now)];
    }

    public int GetActiveItemAmount(int itemId) => GetActiveItems(itemId).Length;

    protected override void OnSave(UserLimitedItem item, bool isAdd)
    {
        // Looked up on the first save and then kept. While no master of the type is found the id
        // stays 0, and the next save looks again.
        if (gachaCoinItemId == 0)
        {
            gachaCoinItemId = GlobalDataManager.I.Data.LimitedItem.GetAllByList()
                .Find(master => master.Type == LimitedItemType.GachaTicket)?.Id ?? 0;
        }

        if (item.ItemId != gachaCoinItemId)
        {
            return;
        }

        if (!IsUnused(item))
        {
            countedCoinIds.Remove(item.Id);
        }
        else if (isAdd || !IsUnused(Get(item.Id)!))
        {
            countedCoinIds.Add(item.Id);
        }

        OnUpdateGachaCoin?.Invoke(GachaCoinAmount);
        // A comparison with null is false, so the negated form also accepts the first coin, when
        // no date is held yet. A plain > would never replace the null.
        if (IsUnused(item) && !(gachaCoinFirstExpireData <= item.EndAt))
        {
            gachaCoinFirstExpireData = item.EndAt;
        }
    }

    private static bool IsUnused(UserLimitedItem item) => item.Status == LimitedItemStatus.Initial;
}
