namespace Vantor.Logging;

/// <summary>The parameters in force for one message: those of a context and of all above it.</summary>
public sealed class Params
{
    private static readonly string[] emptyKeys = [];

    private readonly Dictionary<string, object?> m_Params = [];
    private string[] m_Keys = emptyKeys;

    public int Count => m_Keys.Length;

    public string this[int index] => m_Keys[index];

    public object? this[string key] => m_Params[key];

    /// <summary>The nearest context wins a key, and within a context a lasting parameter wins.</summary>
    public void Capture(LogContext context)
    {
        m_Params.Clear();
        for (var current = context; current is not null; current = current.Parent)
        {
            AddMissing(current.Params);
            AddMissing(current.TempParams);
        }

        m_Keys = m_Params.Count == 0 ? emptyKeys : [.. m_Params.Keys];
    }

    /// <summary>A copy that later captures leave alone.</summary>
    internal Params Snapshot()
    {
        var copy = new Params { m_Keys = m_Keys };
        copy.AddMissing(m_Params);
        return copy;
    }

    private void AddMissing(Dictionary<string, object?> source)
    {
        foreach (var (key, value) in source)
        {
            m_Params.TryAdd(key, value);
        }
    }
}
