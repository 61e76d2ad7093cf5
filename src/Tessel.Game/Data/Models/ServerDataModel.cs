namespace Tessel.Data;

// PENDING: only what the records need.
public class ServerDataModel<T, K>
    where T : class, IServerData<K>
{
    private readonly List<T> list = [];

    public void Save(T[]? items) => list.AddRange(items ?? []);

    public List<T> GetAllByList() => list;

    public bool Remove(K key) => list.RemoveAll(item => Equals(item.GetKey(), key)) > 0;

    public void Sort() => list.Sort((a, b) => Comparer<K>.Default.Compare(a.GetKey(), b.GetKey()));
}

public sealed class CharaLevelRewardDataModel : ServerDataModel<CharaLevelReward, int>;

public sealed class LessonTalkDataModel : ServerDataModel<LessonTalk, int>;
