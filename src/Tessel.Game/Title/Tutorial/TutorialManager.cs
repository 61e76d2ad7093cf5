namespace Tessel.Tutorial;

/// <summary>Runs the tutorial's steps.</summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    // PENDING
    public static bool IsCompleteTutorial() => true;

    public void ClearAllTutorial() { }

    public object? CurrentTutorial => null;

    public void OnNotifyButtonClick(Component button) { }

    public void AddTargetScrollRect(string key, ScrollArea target) { }

    public void RemoveTargetScrollRect(string key, ScrollArea target) { }
}
