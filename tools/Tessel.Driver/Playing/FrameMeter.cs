using System.Diagnostics;

namespace Tessel.Driver;

/// <summary>
/// What one frame took: milliseconds before the cameras and in all, and bytes allocated on its thread; and whether it
/// took its backdrop from the kept picture.
/// </summary>
internal readonly record struct FrameCost(double Update, double Whole, long Bytes, bool KeptBackdrop);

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
            Graphics.KeptBackdrop));
    }
}
