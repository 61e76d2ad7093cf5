namespace Tessel.SessionPlay;

/// <summary>
/// Listeners of the battle's frame time. A raise calls the list as it stood when the raise began: additions, removals
/// and a clearing during it count from the next raise.
/// </summary>
public sealed class BattleTimeEvent
{
    private readonly List<Action<float>> listeners = [];
    private Action<float>[] snapshot = new Action<float>[8];

    public int Count => listeners.Count;

    public void Add(Action<float> listener) => listeners.Add(listener);

    public void Remove(Action<float> listener) => listeners.Remove(listener);

    public void Clear() => listeners.Clear();

    public void Raise(float deltaTime)
    {
        var count = listeners.Count;
        if (snapshot.Length < count)
        {
            snapshot = new Action<float>[count * 2];
        }

        listeners.CopyTo(snapshot);
        for (var i = 0; i < count; i++)
        {
            snapshot[i](deltaTime);
            snapshot[i] = null!;
        }
    }
}
