namespace Vantor;

/// <summary>Work that ends once, with a value or an error. Main thread only.</summary>
public interface IFuture
{
    bool Completed { get; }

    void Fail(Exception ex);
}

public interface IFuture<T> : IFuture
{
    bool Succeeded { get; }

    bool Failed { get; }

    Exception? Error { get; }

    T Value { get; }

    /// <summary>Calls back with the value and the error on completion, or at once when that has happened.</summary>
    void Observe(Action<T, Exception?> callback);

    void Success(T value);
}
