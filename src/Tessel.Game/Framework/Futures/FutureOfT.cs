namespace Vantor;

/// <summary>The first of <see cref="Success"/> and <see cref="Fail"/> wins. Disposal only silences callbacks.</summary>
public class Future<T> : IFuture<T>, IDisposable
{
    // One observer is stored as it is; a list is made only from the second on.
    private Action<T, Exception?>? m_Observers;
    private bool m_Disposed;

    public bool Succeeded { get; private set; }

    public bool Completed { get; private set; }

    public bool Failed => Completed && !Succeeded;

    public Exception? Error { get; private set; }

    public T Value { get; private set; }

    public void Observe(Action<T, Exception?> callback)
    {
        if (m_Disposed)
        {
            return;
        }

        if (Completed)
        {
            callback(Value, Error);
        }
        else
        {
            m_Observers += callback;
        }
    }

    public void Success(T value)
    {
        if (!Completed)
        {
            Value = value;
            Succeeded = true;
            Complete();
        }
    }

    public void Fail(Exception ex)
    {
        if (!Completed)
        {
            Error = ex;
            Complete();
        }
    }

    public void Dispose() => m_Disposed = true;

    private void Complete()
    {
        Completed = true;
        var observers = m_Observers;
        m_Observers = null;
        foreach (var observer in Delegate.EnumerateInvocationList(observers))
        {
            if (!m_Disposed)
            {
                observer(Value, Error);
            }
        }
    }
}
