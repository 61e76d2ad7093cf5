/*
 * Builds chaining on top of Observe: the success and failure observers, Concat and Expand go
 * through ObserveOutcome, which splits one callback into two by whether there is an error. Concat
 * and Expand complete a new future from the outcome of the old one, while the observers and
 * Timeout return the future they were given.
 */
namespace Vantor.FutureEx;

/// <summary>Observing, mapping and awaiting a future.</summary>
public static class IFutureExtensions
{
    public static IFuture<T> ObserveSuccess<T>(this IFuture<T> self, Action<T>? callback) =>
        self.ObserveOutcome(callback, null);

    public static IFuture<T> ObserveFail<T>(this IFuture<T> self, Action<Exception>? callback) =>
        self.ObserveOutcome(null, callback);

    public static IFuture<T> ObserveComplete<T>(this IFuture<T> self, Action? callback)
    {
        self.Observe((_, _) => callback?.Invoke());
        return self;
    }

    /// <summary>
    /// A completed future gets the shared DontWait instance, so no wait is set up for it.
    /// </summary>
    public static CustomWait WaitForCompletion<T>(this IFuture<T> self) =>
        self.Completed ? DontWait.Instance : Future.WaitForCompletion(self);

    /// <summary>Calls back from the routine, and so also when the future has been disposed.</summary>
    public static IEnumerator ObserveAndWait<T>(this IFuture<T> self, Action<T, Exception?> callback)
    {
        yield return self.WaitForCompletion();
        // Read from the future itself, because Observe on a disposed Future<T> returns without
        // calling back.
        callback(self.Value, self.Error);
    }

    /// <summary>Maps the value. If the mapping throws, <paramref name="onPartialFail"/> gets the input back.</summary>
    public static IFuture<T2> Concat<T1, T2>(this IFuture<T1> self, Func<T1, T2> func, Action<T1>? onPartialFail = null)
    {
        var result = new Future<T2>();
        self.ObserveOutcome(Map, result.Fail);
        return result;

        void Map(T1 value)
        {
            T2 mapped;
            try
            {
                mapped = func(value);
            }
            catch (Exception exception)
            {
                onPartialFail?.Invoke(value);
                result.Fail(exception);
                return;
            }

            // Kept outside the try, so that an exception from an observer of the result does not
            // count as a failed mapping and hand the input back.
            result.Success(mapped);
        }
    }

    /// <summary>Flattens a future of a future.</summary>
    public static IFuture<T> Expand<T>(this IFuture<IFuture<T>> self)
    {
        var result = new Future<T>();
        // An outer failure ends the result at once; otherwise the inner future decides it when it
        // completes.
        self.ObserveOutcome(inner => inner.ObserveOutcome(result.Success, result.Fail), result.Fail);
        return result;
    }

    public static IFuture<T> Timeout<T>(this IFuture<T> self, float seconds)
    {
        // The timer is not cancelled on completion; Future<T>.Fail then does nothing.
        FutureManager.Timeout(self, seconds);
        return self;
    }

    private static IFuture<T> ObserveOutcome<T>(this IFuture<T> self, Action<T>? onSuccess, Action<Exception>? onFail)
    {
        self.Observe((value, error) =>
        {
            if (error is null)
            {
                onSuccess?.Invoke(value);
            }
            else
            {
                onFail?.Invoke(error);
            }
        });
        return self;
    }
}
