namespace Vantor.SceneManagement;

/// <summary>Counts the holders of each key.</summary>
public sealed class ResourceCounter<T>
    where T : notnull
{
    private readonly Dictionary<T, int> m_Container = [];

    /// <returns>True for the first holder.</returns>
    public bool Hold(T key) => Add(key, 1) == 1;

    /// <returns>True for the last holder.</returns>
    public bool Release(T key) => Add(key, -1) == 0;

    public bool Contains(T key) => m_Container.GetValueOrDefault(key) > 0;

    private int Add(T key, int amount) => m_Container[key] = m_Container.GetValueOrDefault(key) + amount;
}
