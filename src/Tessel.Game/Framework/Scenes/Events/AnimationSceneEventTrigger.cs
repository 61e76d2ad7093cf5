namespace App;

/// <summary>Lets a clip send a scene event.</summary>
public sealed class AnimationSceneEventTrigger : Component
{
    [ClipEvent]
    public void TriggerSceneEvent(string name) => AppGameSceneManager.Dispatch(name);
}
