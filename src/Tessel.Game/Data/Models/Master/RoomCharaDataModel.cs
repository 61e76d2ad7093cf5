namespace Tessel.Data;

/// <summary>
/// The characters of the Room tab. A record that came with other master data may be partial, so a character counts
/// as held only once it has been fetched.
/// </summary>
public sealed class RoomCharaDataModel : UnreadCountingDataModel<RoomChara>
{
    private readonly HashSet<int> requestedKey = [];

    public bool TryGet(int key, [System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out RoomChara? roomChara)
    {
        roomChara = requestedKey.Contains(key) ? Get(key) : null;
        return roomChara is not null;
    }

    /// <summary>Calls back also when the call fails, with whatever is held then.</summary>
    public void GetOrRequest(int key, Action<RoomChara?>? onLoaded, bool isSaveMasterData = true)
    {
        if (TryGet(key, out var held))
        {
            onLoaded?.Invoke(held);
        }
        else
        {
            RequestRoomCharaData(key, onLoaded, isSaveMasterData);
        }
    }

    /// <summary>Unread level rewards and lesson talks of all characters; long talks are not among them.</summary>
    public int GetUnreadCount() => GetUnreadEpisodeCount();

    public int GetBadgeCount(int key)
    {
        if (!TryGet(key, out var chara))
        {
            return GlobalDataManager.I.Data.BadgeDataSet?.RoomBadge.Find(badge => badge.CharaId == key)?.Count ?? 0;
        }

        var unreadLongTalks = chara.LongTalk?.GetAllByList().Count(talk => talk.Status == ReadStatus.Unread) ?? 0;
        return CountUnread(chara) + unreadLongTalks;
    }

    protected override int CountUnread(RoomChara record) =>
        (record.CharaLevelReward?.GetCount(ReadStatus.Unread) ?? 0) +
        (record.LessonTalk?.GetCount(ReadStatus.Unread) ?? 0);

    private void RequestRoomCharaData(int key, Action<RoomChara?>? onLoaded, bool isSaveMasterData) =>
        NetworkManager.I.Request(new RoomCharaTopApi
        {
            Param = { CharaId = key },
            OnSuccess = response =>
            {
                if (isSaveMasterData)
                {
                    GlobalDataManager.I.Data.SaveMasterDataSet(response.Master);
                }

                requestedKey.Add(key);
            },
            OnComplete = _ => onLoaded?.Invoke(Get(key)),
        });
}
