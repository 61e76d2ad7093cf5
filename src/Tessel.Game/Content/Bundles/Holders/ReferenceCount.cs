namespace Vantor.AssetBundles;

/// <summary>A count that any thread may change.</summary>
internal sealed class ReferenceCount
{
    private int m_Count;

    public void AddRef() => Interlocked.Increment(ref m_Count);

    /// <summary>True when this was the last reference.</summary>
    public bool Release() => Interlocked.Decrement(ref m_Count) == 0;

    public int Count() => Volatile.Read(ref m_Count);
}
