/*
 * Keeps weak references to the registered handlers in a static list and, on each frame, calls
 * Dispatch on those still reachable and unlinks the rest. The list does not belong to an instance,
 * so a replacement dispatcher goes on serving handlers that were registered earlier.
 */
namespace Vantor.Logging;

/// <summary>Empties every <see cref="MainThreadLogHandler"/> once a frame, without keeping any alive.</summary>
public sealed class MainThreadDispatcher : Component
{
    private static readonly LinkedList<WeakReference<MainThreadLogHandler>> s_Targets = [];
    private static MainThreadDispatcher? s_Instance;

    public static void AddTarget(MainThreadLogHandler handler)
    {
        s_Targets.AddLast(new WeakReference<MainThreadLogHandler>(handler));
        AcquireInstance();
    }

    public static void AcquireInstance()
    {
        if (!s_Instance.IsAlive())
        {
            s_Instance = Stage.FindFirst<MainThreadDispatcher>() ?? Utility.CreatePersistent<MainThreadDispatcher>();
        }
    }

    protected override void OnFrame()
    {
        for (var link = s_Targets.First; link is not null;)
        {
            // Read before the removal below, which detaches the link and would end the walk early.
            var next = link.Next;
            if (link.Value.TryGetTarget(out var handler))
            {
                handler.Dispatch();
            }
            else
            {
                s_Targets.Remove(link);
            }

            link = next;
        }
    }
}
