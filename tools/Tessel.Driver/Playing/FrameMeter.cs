using System.Diagnostics;

namespace Tessel.Driver;

/// <summary>
/// What one frame took: milliseconds before the cameras and in all, and bytes allocated on its thread; whether it took
/// its backdrop from the kept picture; and the collections that came in it, with the time they held every thread.
/// </summary>
internal readonly record struct FrameCost(
    double Update,
    double Whole,
    long Bytes,
    bool KeptBackdrop,
    Collections Collections);

/// <summary>
/// How many collections of each generation ran, counting each only under the oldest generation it took in, and how long
/// they paused the process.
/// </summary>
internal readonly record struct Collections(int Young, int Middle, int Full, TimeSpan Paused)
{
    public static Collections SoFar
    {
        get
        {
            // The runtime counts a collection under its own generation and every younger one.
            var full = GC.CollectionCount(2);
            var middle = GC.CollectionCount(1);
            return new(GC.CollectionCount(0) - middle, middle - full, full, GC.GetTotalPauseDuration());
        }
    }

    public bool Any => Young + Middle + Full > 0;

    public static Collections operator -(Collections after, Collections before) => new(
        after.Young - before.Young,
        after.Middle - before.Middle,
        after.Full - before.Full,
        after.Paused - before.Paused);

    public static Collections operator +(Collections one, Collections other) => new(
        one.Young + other.Young,
        one.Middle + other.Middle,
        one.Full + other.Full,
        one.Paused + other.Paused);

    public override string ToString() =>
        $"{Young} of generation 0, {Middle} of 1, {Full} full; paused {Paused.TotalMilliseconds:0.00} ms";
}

/// <summary>Runs the frames, in a window if one was opened, and notes their cost while it is asked to.</summary>
internal sealed class FrameMeter
{
    private long drawingBegan;

    public FrameMeter() => FrameLoop.Register(FramePhase.Cameras, () => drawingBegan = Stopwatch.GetTimestamp());

    public GameWindow? Window { get; set; }

    /// <summary>While this is set, every frame is drawn and added to it.</summary>
    public List<FrameCost>? Costs { get; set; }

    public void Run(float seconds)
    {
        var collections = Collections.SoFar;
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        if (Window is not null)
        {
            Window.RunFrame(seconds);
        }
        else
        {
            FrameLoop.Step(seconds);
            if (Costs is not null)
            {
                Graphics.DrawFrame();
            }
        }

        Costs?.Add(new FrameCost(
            Stopwatch.GetElapsedTime(start, drawingBegan).TotalMilliseconds,
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - allocated,
            Graphics.KeptBackdrop,
            Collections.SoFar - collections));
    }
}
