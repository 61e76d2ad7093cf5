/*
 * Keeps started routines in one list, runs each to its first wait on starting, and later resumes
 * them in list order, dropping finished ones before each Resume pass.
 */
namespace Tessel.Runtime.Routines;

/// <summary>Resumes the running routines, in the order in which they were started.</summary>
internal static class RoutineRunner
{
    private static readonly List<Routine> Running = [];

    public static void Start(Routine routine)
    {
        Running.Add(routine);
        routine.Advance();
    }

    public static void Resume()
    {
        Running.RemoveAll(static routine => routine.IsDone);
        for (var i = 0; i < Running.Count; i++)
        {
            Running[i].ResumeIfDue();
        }
    }

    public static void ResumeEndOfFrame()
    {
        // The count is taken once, so a routine started during this pass waits for the next one.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].AwaitsEndOfFrame)
            {
                Running[i].Advance();
            }
        }
    }

    public static void Reset() => Running.Clear();
}
