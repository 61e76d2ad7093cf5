namespace Tessel.Tutorial;

/// <summary>Waits for a moment of a lesson.</summary>
public sealed class LessonStateChange
    : StateChangeCondition<LessonStateChangeNotifier.State, LessonStateChangeNotifier.Data?>
{
    [Authored] public bool isScreenLock;

    protected override LessonStateChangeNotifier Notifier => Manager.LessonStateChangeNotifier;

    protected override bool LocksScreen => isScreenLock;
}
