namespace Tessel.Tutorial;

/// <summary>Waits for an episode to start or end.</summary>
public sealed class StoryStateChange
    : StateChangeCondition<StoryStateChangeNotifier.State, StoryStateChangeNotifier.Data>
{
    [Authored] public bool isAllStoryType = true;
    [Authored] public StoryType targetType = StoryType.Main;

    /// <summary>Below 1, any episode will do.</summary>
    [Authored] public int targetId;

    protected override StoryStateChangeNotifier Notifier => Manager.StoryStateChangeNotifyer;

    /// <summary>An episode's end uncovers the page it was opened over, which the step's next node may not point at.</summary>
    protected override bool HandsScreenBack => true;

    protected override bool Accept(StoryStateChangeNotifier.Data data) =>
        (isAllStoryType || data.type == targetType) && (targetId < 1 || data.id == targetId);
}
