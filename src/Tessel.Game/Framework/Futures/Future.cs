/*
 * Builds futures from routines and joins several into one. StartRoutine hands a new future to a
 * routine, which must complete it; WWW uses this to wait for a download. The Combine overloads
 * share Join, which observes each input, counts successes and gathers the values after the last
 * one. WaitForCompletion instead polls its futures.
 */
namespace Vantor;

/// <summary>Starts, combines and awaits futures.</summary>
public static class Future
{
    /// <summary>Succeeds with the request once it has finished, or fails with its error text.</summary>
    public static IFuture<HttpDownload> WWW(Component component, HttpDownload request)
    {
        return StartRoutine<HttpDownload>(component, Await);

        IEnumerator Await(IFuture<HttpDownload> future)
        {
            yield return request;
            if (string.IsNullOrEmpty(request.Error))
            {
                future.Success(request);
            }
            else
            {
                future.Fail(new Exception(request.Error));
            }
        }
    }

    /// <summary>Runs a routine that is expected to complete the future it is given.</summary>
    public static IFuture<T> StartRoutine<T>(Component component, Func<IFuture<T>, IEnumerator> func)
    {
        var future = new Future<T>();
        // The future is returned whether or not the routine has finished; if the routine ends
        // without completing it, nothing here does.
        component.StartRoutine(func(future));
        return future;
    }

    /// <summary>Succeeds with all the values in input order, or fails with the first error.</summary>
    public static Future<T[]> Combine<T>(IEnumerable<IFuture<T>> futures)
    {
        var inputs = futures.ToArray();
        // Values are read by input position once all have succeeded, so the order of completion
        // does not matter.
        var join = new Join<T[]>(inputs.Length, () => Array.ConvertAll(inputs, input => input.Value));
        foreach (var input in inputs)
        {
            join.Await(input);
        }

        return join;
    }

    public static IFuture<CTuple<T1, T2>> Combine<T1, T2>(IFuture<T1> f1, IFuture<T2> f2) =>
        new Join<CTuple<T1, T2>>(2, () => CTuple.Create(f1.Value, f2.Value)).Await(f1).Await(f2);

    public static IFuture<CTuple<T1, T2, T3>> Combine<T1, T2, T3>(IFuture<T1> f1, IFuture<T2> f2, IFuture<T3> f3) =>
        new Join<CTuple<T1, T2, T3>>(3, () => CTuple.Create(f1.Value, f2.Value, f3.Value))
            .Await(f1).Await(f2).Await(f3);

    /// <summary>
    /// With no futures the condition is true at once.
    /// </summary>
    public static CustomWait WaitForCompletion(params IFuture[] futures) =>
        new WaitTrue(() => Array.TrueForAll(futures, future => future.Completed));

    private sealed class Join<TResult> : Future<TResult>
    {
        private readonly Func<TResult> collect;
        private int remaining;

        /// <summary>
        /// The count must equal the number of Await calls that follow, or the join completes too
        /// early or not at all.
        /// </summary>
        public Join(int count, Func<TResult> collect)
        {
            this.collect = collect;
            remaining = count;
            // Without inputs no callback would ever complete the join.
            if (count == 0)
            {
                Success(collect());
            }
        }

        public Join<TResult> Await<T>(IFuture<T> input)
        {
            input.Observe((_, error) =>
            {
                // A failed input does not lower the count, so it cannot reach zero afterwards: if
                // one of three fails, it stops at 1 or higher.
                if (error is not null)
                {
                    Fail(error);
                }
                else if (--remaining == 0)
                {
                    Success(collect());
                }
            });
            return this;
        }
    }
}
