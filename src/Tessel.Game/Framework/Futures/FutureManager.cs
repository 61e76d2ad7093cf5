namespace Vantor;

/// <summary>Carries the timers that fail futures which take too long.</summary>
public sealed class FutureManager : Component
{
    /// <summary>The error of every future that timed out.</summary>
    public static readonly TimeoutException Error = new();

    public static FutureManager? I { get; private set; }

    /// <summary>Fails the future after that much scaled time, unless it has completed by then.</summary>
    public static void Timeout(IFuture future, float seconds)
    {
        if (!I.IsAlive())
        {
            I = Utility.CreatePersistent<FutureManager>();
        }

        I.CallWaitForSeconds(seconds, () => future.Fail(Error));
    }

    public sealed class TimeoutException : Exception;
}
