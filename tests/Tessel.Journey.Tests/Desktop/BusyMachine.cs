using System.Diagnostics;

namespace Tessel.Journeys.Tests;

/// <summary>
/// A desktop as busy as one at a load of 30 to 40 on eight cores: the display and the game share two of the machine's
/// processors with eight programs that do nothing but count, so that every program there gets a fifth of a processor
/// or so, and a frame, an answer of the local server or a fade takes several times as long as on an idle machine. The
/// rest of the machine is left alone.
/// </summary>
internal sealed class BusyMachine : IDisposable
{
    private const int Burners = 8;
    private readonly List<Process> burners = [];

    public BusyMachine()
    {
        Processors = string.Join(',', AllowedProcessors().TakeLast(2));
        for (var i = 0; i < Burners; i++)
        {
            burners.Add(Process.Start("taskset", ["-c", Processors, "sh", "-c", "while :; do :; done"]));
        }
    }

    /// <summary>The processors that the display, the game and the burners share, as taskset names them.</summary>
    public string Processors { get; }

    /// <summary>A program and its arguments, to be run on the busy processors.</summary>
    public (string Program, string[] Arguments) OnIt(string program, string[] arguments) =>
        ("taskset", ["-c", Processors, program, .. arguments]);

    public void Dispose()
    {
        foreach (var burner in burners)
        {
            burner.Kill();
            burner.WaitForExit();
            burner.Dispose();
        }
    }

    /// <summary>The processors that this process may run on, from a list such as "0-3,8,10-11".</summary>
    private static IEnumerable<int> AllowedProcessors()
    {
        var list = File.ReadLines("/proc/self/status").Single(line => line.StartsWith("Cpus_allowed_list:"));
        return list.Split(':')[1].Trim().Split(',').SelectMany(range =>
        {
            var ends = range.Split('-').Select(int.Parse).ToArray();
            return Enumerable.Range(ends[0], ends[^1] - ends[0] + 1);
        });
    }
}
