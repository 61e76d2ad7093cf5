/*
 * Decides which active components get OnFirstFrame, OnFrame and OnAfterFrame, by checking once per
 * type which of these it overrides. Component.Sync calls Add and Remove as a component starts and
 * stops running. One that overrides OnFirstFrame is held in a queue until RunFirstFrames marks it
 * started and passes it to Add again; the others go straight into the two rosters, which RunFrame
 * and RunAfterFrame walk.
 */
using System.Reflection;

namespace Tessel.Runtime.Scenes;

/// <summary>Keeps the running components that have a per-frame hook, so that no other is ever visited.</summary>
internal static class HookScheduler
{
    private static readonly Dictionary<Type, (bool First, bool Frame, bool AfterFrame)> Overrides = [];
    private static readonly Queue<Component> Starting = new();
    private static readonly Roster Frame = new(static c => ref c.Schedule.Frame, static c => c.OnFrame());
    private static readonly Roster AfterFrame =
        new(static c => ref c.Schedule.AfterFrame, static c => c.OnAfterFrame());

    /// <summary>
    /// Returns a reference so that one Roster class can write either slot inside the component
    /// itself.
    /// </summary>
    private delegate ref int SlotOf(Component component);

    public static void Add(Component component)
    {
        var type = component.GetType();
        if (!Overrides.TryGetValue(type, out var has))
        {
            Overrides[type] = has = (
                IsOverridden(type, nameof(Component.OnFirstFrame)),
                IsOverridden(type, nameof(Component.OnFrame)),
                IsOverridden(type, nameof(Component.OnAfterFrame)));
        }

        if (has.First && !component.Schedule.Started)
        {
            Starting.Enqueue(component);
            return;
        }

        if (has.Frame)
        {
            Frame.Add(component);
        }

        if (has.AfterFrame)
        {
            AfterFrame.Add(component);
        }
    }

    public static void Remove(Component component)
    {
        Frame.Remove(component);
        AfterFrame.Remove(component);
    }

    public static void RunFirstFrames()
    {
        while (Starting.TryDequeue(out var component))
        {
            // Disabling leaves the queue alone, so a component may be switched off by now, or
            // queued twice after being enabled again. One skipped before it has started is queued
            // anew by its next Add.
            if (component.IsActiveAndEnabled && !component.Schedule.Started)
            {
                component.Schedule.Started = true;
                // Joins the rosters before its hook runs; if the hook disables the component,
                // Remove then finds the slots to clear.
                Add(component);
                RuntimeLog.Guard(component, static c => c.OnFirstFrame());
            }
        }
    }

    public static void RunFrame() => Frame.Run();

    public static void RunAfterFrame() => AfterFrame.Run();

    private static bool IsOverridden(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType
        != typeof(Component);

    /// <summary>A component's places in the rosters, counted from 1 so that 0 means none.</summary>
    internal struct Slots
    {
        public bool Started;
        public int Frame;
        public int AfterFrame;
    }

    /// <summary>
    /// An ordered list that may change while it runs: leavers leave a gap, newcomers wait for the next run.
    /// </summary>
    private sealed class Roster(SlotOf slotOf, Action<Component> hook)
    {
        private readonly List<Component?> members = [];
        private bool hasGaps;

        public void Add(Component component)
        {
            members.Add(component);
            // The count after adding is the index plus 1: the third member gets slot 3 and sits at
            // index 2.
            slotOf(component) = members.Count;
        }

        public void Remove(Component component)
        {
            ref var slot = ref slotOf(component);
            if (slot != 0)
            {
                members[slot - 1] = null;
                slot = 0;
                hasGaps = true;
            }
        }

        public void Run()
        {
            // Gaps close before the walk, as moving members during it would make it skip some.
            // With A, a gap and C, the slot of C drops from 3 to 2.
            if (hasGaps)
            {
                hasGaps = false;
                members.RemoveAll(static member => member is null);
                for (var i = 0; i < members.Count; i++)
                {
                    slotOf(members[i]!) = i + 1;
                }
            }

            for (int i = 0, count = members.Count; i < count; i++)
            {
                if (members[i] is { } member)
                {
                    RuntimeLog.Guard(member, hook);
                }
            }
        }
    }
}
