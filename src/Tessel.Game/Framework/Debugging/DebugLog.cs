/*
 * Offers logging calls that do nothing and a lap timer that does work. The print and dump methods
 * have empty bodies, so a message and its category go nowhere, though callers still evaluate the
 * arguments they pass. MeasureTimer is independent of them: Start and Stop are called in pairs to
 * collect laps in ticks, Log turns the laps into text, and Reset clears them for a new series.
 */
using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Tessel.Framework;

/// <summary>The development log. It is silent in the game as it ships; <c>Vantor.Logging</c> is the real log.</summary>
public static class DebugLog
{
    public static readonly Category c_m_PrintCategory = Category.ALL;

    [Flags]
    public enum Category
    {
        NONE = 0,
        NETWORK = 1,
        IO = 2,
        SYSTEM = 4,
        GAME = 8,
        /// <summary>
        /// Sets the low sixteen bits, so it contains the four named categories and leaves room for
        /// more.
        /// </summary>
        ALL = 65535,
    }

    public static void Print(object? message, Category category = Category.ALL)
    {
    }

    public static void PrintWarning(object? message, Category category = Category.ALL)
    {
    }

    public static void PrintError(object? message, Category category = Category.ALL)
    {
    }

    public static void PrintHtml(object? message, string fileName, bool convertToHtml)
    {
    }

    public static void VarDump(object? obj, int maxRecursion, string name, bool includeBaseFields)
    {
    }

    public static void VarDumpHtml(object? obj, string fileName, int maxRecursion, string name, bool includeBaseFields)
    {
    }

    public static void NativeLog(string text)
    {
    }

    /// <summary>A stopwatch that remembers its laps and reports them as comma-separated text.</summary>
    public sealed class MeasureTimer
    {
        private readonly Stopwatch stopWatch = new();
        private readonly List<long> ticks = [];
        private long totalTicks;

        public void Start() => stopWatch.Start();

        public void Stop()
        {
            stopWatch.Stop();
            // The stopwatch keeps adding up across laps, so the earlier total is taken off: stops
            // at 100 and 250 ticks give laps of 100 and 150.
            ticks.Add(stopWatch.ElapsedTicks - totalTicks);
            totalTicks = stopWatch.ElapsedTicks;
        }

        public void Reset()
        {
            stopWatch.Reset();
            ticks.Clear();
            totalTicks = 0;
        }

        public string Log() => Report(ticks, Stopwatch.Frequency);

        /// <summary>
        /// Dividing ticks by ticks per second gives seconds. Laps of 10 and 30 at frequency 10 give
        /// the rows 1,1,1,1 and 2,3,4,2; no laps give the header alone.
        /// </summary>
        internal static string Report(IReadOnlyList<long> laps, double frequency)
        {
            var report = new StringBuilder("COUNT,NOW,TOTAL,AVERAGE\n");
            long sum = 0;
            for (var count = 1; count <= laps.Count; count++)
            {
                var lap = laps[count - 1];
                sum += lap;
                var total = sum / frequency;
                report.Append(CultureInfo.InvariantCulture, $"{count},{lap / frequency},{total},{total / count}\n");
            }

            return report.ToString();
        }
    }
}
