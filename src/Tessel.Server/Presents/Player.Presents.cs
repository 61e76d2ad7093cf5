namespace Tessel.Server;

partial class Player
{
    private const int HistoryLength = 100;

    /// <summary>What waits in the present box, newest first.</summary>
    public List<StoredPresent> Presents { get; init; } = [];

    /// <summary>What was taken from it, newest first.</summary>
    public List<StoredPresent> PresentHistory { get; init; } = [];

    public int PresentsSent { get; set; }

    public IEnumerable<StoredPresent> WaitingPresents(DateTime now) =>
        Presents.Where(present => present.ExpireAt is not { } end || end > now);

    public void SendPresent(Reward reward, TextIdPresent source, DateTime now, DateTime? expireAt = null) =>
        Presents.Insert(0, new StoredPresent($"{++PresentsSent}", reward, source, now, expireAt));

    /// <summary>Gives a reward at once, or sends it to the present box where it could not all be held.</summary>
    public void GrantOrSend(Reward reward, TextIdPresent source, DateTime now)
    {
        if (!TryGrant(reward))
        {
            SendPresent(reward, source, now);
        }
    }

    /// <summary>
    /// Takes presents out of the box, but for those that have expired or would go past what can be held, and
    /// answers those taken. They head the history in the order asked for.
    /// </summary>
    public List<StoredPresent> Receive(IEnumerable<string> ids, DateTime now)
    {
        var asked = ids.ToHashSet();
        var received = Presents
            .Where(present => asked.Contains(present.Id) && !(present.ExpireAt <= now))
            .ToList()
            .Where(present => TryGrant(present.Reward))
            .ToList();
        Presents.RemoveAll(received.Contains);
        PresentHistory.InsertRange(0, received.Select(present => present with { ReceivedAt = now }));
        if (PresentHistory.Count > HistoryLength)
        {
            PresentHistory.RemoveRange(HistoryLength, PresentHistory.Count - HistoryLength);
        }

        return received;
    }

    /// <summary>Gives a reward at once. It is refused whole where the player could not hold all of it.</summary>
    public bool TryGrant(Reward reward)
    {
        switch (reward.Type)
        {
            case CommonItemType.Item when Items.GetValueOrDefault(reward.Id) + reward.Amount > Masters.ItemCapacity:
                return false;
            case CommonItemType.Item:
                AddItem(reward.Id, reward.Amount);
                return true;
            case CommonItemType.Card:
                for (var i = 0; i < reward.Amount; i++)
                {
                    AddCard(reward.Id);
                }

                return true;
            default:
                return TryAddCurrency(reward);
        }
    }

    private bool TryAddCurrency(Reward reward)
    {
        var held = reward.Type switch
        {
            CommonItemType.Gold => FreeGold,
            CommonItemType.Coin => Coin,
            CommonItemType.ExpPoint => ExpPoint,
            CommonItemType.GachaPoint => GachaPoint,
            _ => throw new InvalidOperationException($"{reward.Type} cannot be given."),
        };
        if (held + (long)reward.Amount > Reward.CurrencyCapacity)
        {
            return false;
        }

        _ = reward.Type switch
        {
            CommonItemType.Gold => FreeGold += reward.Amount,
            CommonItemType.Coin => Coin += reward.Amount,
            CommonItemType.ExpPoint => ExpPoint += reward.Amount,
            _ => GachaPoint += reward.Amount,
        };
        return true;
    }
}
