namespace Tessel.Tutorial;

/// <summary>Waits for a moment that belongs to no one play mode.</summary>
public sealed class CommonStateChange
    : StateChangeCondition<CommonStateChangeNotifier.State, CommonStateChangeNotifier.Data?>
{
    protected override CommonStateChangeNotifier Notifier => Manager.CommonStateChangeNotifier;
}
