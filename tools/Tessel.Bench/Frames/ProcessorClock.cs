using System.Runtime.InteropServices;

namespace Tessel.Bench;

/// <summary>
/// Processor time spent by the calling thread and by the whole process. Unlike the time on the wall, it hardly
/// changes with what else the machine is doing.
/// </summary>
internal static partial class ProcessorClock
{
    private const int ProcessClock = 2;
    private const int ThreadClock = 3;

    /// <summary>Milliseconds of the calling thread, or NaN where the system does not tell.</summary>
    public static double Thread => Read(ThreadClock);

    /// <summary>Milliseconds of all the process's threads, or NaN where the system does not tell.</summary>
    public static double Process => Read(ProcessClock);

    private static double Read(int clock)
    {
        if (!OperatingSystem.IsLinux())
        {
            return double.NaN;
        }

        return ClockGetTime(clock, out var time) == 0 ? time.Seconds * 1e3 + time.Nanoseconds / 1e6 : double.NaN;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);

    private readonly record struct TimeSpec(long Seconds, long Nanoseconds);
}
