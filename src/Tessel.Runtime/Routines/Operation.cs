namespace Tessel.Runtime.Routines;

/// <summary>Asynchronous work that is completed on the main thread.</summary>
public class Operation : IWaitable
{
    private Action? completed;

    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1.</summary>
    public float Progress { get; set; }

    /// <summary>Calls back on completion, or at once if that is past.</summary>
    public void WhenDone(Action callback)
    {
        if (IsDone)
        {
            callback();
        }
        else
        {
            completed += callback;
        }
    }

    public void Complete()
    {
        var callbacks = completed;
        (IsDone, Progress, completed) = (true, 1f, null);
        RuntimeLog.Guard(callbacks);
    }
}

/// <summary>Asynchronous work with a result.</summary>
public class Operation<T> : Operation
{
    public T? Value { get; private set; }

    public void Complete(T? value)
    {
        Value = value;
        Complete();
    }
}
