namespace Tessel.Runtime;

/// <summary>
/// The road between the main thread and the thread pool. Results arrive at the start of a frame, and work under way
/// is counted, so that a host which steps time by hand can wait for it.
/// </summary>
public static class BackgroundWork
{
    private static readonly object Gate = new();
    private static readonly PriorityQueue<Action, long> Finished = new();
    private static readonly List<Action> Delivering = [];
    private static long tickets;
    private static long firstValidTicket;
    private static int pending;

    public static int PendingCount => Volatile.Read(ref pending);

    /// <summary>Runs work on the thread pool and one of the callbacks on the main thread.</summary>
    /// <param name="failed">Gets what the work threw; without it that is logged.</param>
    public static void Run<T>(Func<T> work, Action<T> done, Action<Exception>? failed = null) =>
        RunAsync(() => Task.FromResult(work()), done, failed);

    /// <inheritdoc cref="Run{T}"/>
    public static void RunAsync<T>(Func<Task<T>> work, Action<T> done, Action<Exception>? failed = null)
    {
        var ticket = Interlocked.Increment(ref tickets);
        var hold = Hold();
        _ = Task.Run(async () =>
        {
            try
            {
                var result = await work();
                Enqueue(() => done(result), ticket);
            }
            catch (Exception exception)
            {
                Enqueue(() => (failed ?? RuntimeLog.Exception)(exception), ticket);
            }
            finally
            {
                hold.Dispose();
            }
        });
    }

    /// <summary>Runs an action at the start of the next frame. May be called from any thread.</summary>
    public static void Post(Action action) => Enqueue(action, Interlocked.Increment(ref tickets));

    /// <summary>Counts work that is run some other way as under way, until the result is disposed.</summary>
    public static IDisposable Hold()
    {
        Interlocked.Increment(ref pending);
        return new Holding();
    }

    /// <summary>
    /// Blocks until at most <paramref name="allowed"/> jobs are under way; false if the time ran out.
    /// </summary>
    public static bool WaitUntilIdle(TimeSpan timeout, int allowed = 0)
    {
        lock (Gate)
        {
            while (PendingCount > allowed)
            {
                if (!Monitor.Wait(Gate, timeout))
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>
    /// Hands results over in the order their work was started, not in the order threads happened to end.
    /// </summary>
    internal static void Deliver()
    {
        lock (Gate)
        {
            while (Finished.TryDequeue(out var action, out _))
            {
                Delivering.Add(action);
            }
        }

        foreach (var action in Delivering)
        {
            RuntimeLog.Guard(action);
        }

        Delivering.Clear();
    }

    internal static void Reset()
    {
        lock (Gate)
        {
            Finished.Clear();
            firstValidTicket = Interlocked.Increment(ref tickets);
        }
    }

    private static void Enqueue(Action action, long ticket)
    {
        lock (Gate)
        {
            if (ticket > firstValidTicket)
            {
                Finished.Enqueue(action, ticket);
            }
        }
    }

    private sealed class Holding : IDisposable
    {
        private bool released;

        public void Dispose()
        {
            lock (Gate)
            {
                if (!released)
                {
                    released = true;
                    Interlocked.Decrement(ref pending);
                    Monitor.PulseAll(Gate);
                }
            }
        }
    }
}
