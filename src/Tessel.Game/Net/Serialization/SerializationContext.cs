namespace Serialize;

/// <summary>The options of one read or write, and a stack on which a custom hook can note where it is.</summary>
public sealed class SerializationContext(bool isFull = false)
{
    private readonly Stack<object> m_debugInfo = new();

    /// <summary>Also writes the fields that are marked as not to be written.</summary>
    public bool isFull { get; } = isFull;

    /// <summary>
    /// Also accepts a key that is a field's name with the first letter in lower case, and then one that differs from
    /// it only in letter case.
    /// </summary>
    public bool IsCaseInsensitive { get; set; }

    public void Push(object o) => m_debugInfo.Push(o);

    /// <summary>Pops up to and including an object.</summary>
    public void Pop(object o)
    {
        while (m_debugInfo.TryPop(out var top) && top != o)
        {
        }
    }

    /// <summary>Nothing is captured, so that a context never keeps the objects that it has seen alive.</summary>
    public List<object>? Capture() => null;
}
