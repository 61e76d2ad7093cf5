using System.Diagnostics;
using Jitter2;

namespace Tessel.Runtime.Physics;

/// <summary>
/// The one world of rigid bodies. It steps once for every fixed step of scaled time, single-threaded so that the same
/// start gives the same end, and then hands the bodies' poses to their nodes.
/// </summary>
public static class Physics
{
    private static readonly List<Rigidbody> Bodies = [];
    private static World? world;

    static Physics()
    {
        FrameLoop.Register(FramePhase.Fixed, Step);
        FrameLoop.Resetting += Reset;
    }

    /// <summary>In units a second squared, in world space.</summary>
    public static Vector3 Gravity
    {
        get;
        set
        {
            field = value;
            if (world is not null)
            {
                world.Gravity = Convert(value);
            }
        }
    } = new(0, -9.81f, 0);

    /// <summary>How long the last step took, bodies and poses included; zero before the first.</summary>
    public static TimeSpan LastStepCost { get; private set; }

    public static int BodyCount => Bodies.Count;

    // Bodies never fall asleep: one that slept while it seemed slow would keep its last speed and never rest. Contacts
    // are solved in the order the bodies were made: the default order follows the physics' own running numbers, which
    // go on across worlds, so the same throw would land differently after other bodies had come and gone.
    internal static World World => world ??= CreateWorld();

    /// <summary>Steps the world by one fixed step at once, as the frame does; for tests and tools.</summary>
    public static void Step() => Step(Clock.FixedStep);

    internal static void Add(Rigidbody body) => Bodies.Add(body);

    internal static void Remove(Rigidbody body) => Bodies.Remove(body);

    internal static Jitter2.LinearMath.JVector Convert(Vector3 v) => new(v.X, v.Y, v.Z);

    internal static Vector3 Convert(Jitter2.LinearMath.JVector v) => new(v.X, v.Y, v.Z);

    internal static Jitter2.LinearMath.JQuaternion Convert(Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    internal static Quaternion Convert(Jitter2.LinearMath.JQuaternion q) => new(q.X, q.Y, q.Z, q.W);

    private static void Step(float seconds)
    {
        if (Bodies.Count == 0 || world is null)
        {
            return;
        }

        var started = Stopwatch.GetTimestamp();
        foreach (var body in Bodies)
        {
            body.BeforeStep();
        }

        world.Step(seconds, multiThread: false);
        foreach (var body in Bodies)
        {
            body.AfterStep();
        }

        LastStepCost = Stopwatch.GetElapsedTime(started);
    }

    private static World CreateWorld()
    {
        // The physics' code is compiled off the main thread while the first bodies wait for their first throw: compiled
        // where a die first touches the floor, it made that one frame several times as long as the others.
        Precompile.InBackground(nameof(Physics), typeof(World).Assembly.GetTypes);

        return new World
        {
            Gravity = Convert(Gravity),
            SubstepCount = 4,
            AllowDeactivation = false,
            SolveMode = SolveMode.Deterministic,
        };
    }

    private static void Reset()
    {
        Bodies.Clear();
        world?.Dispose();
        world = null;
        Gravity = new Vector3(0, -9.81f, 0);
        LastStepCost = TimeSpan.Zero;
    }
}
