namespace Tessel.Tutorial;

/// <summary>Tags a widget with the name by which tutorial steps find it.</summary>
public sealed class TutorialTarget : Component
{
    [Authored] public string? TagName { get; set; }

    public SceneNode? GetRectTransform() => Node.IsRect ? Node : null;

    protected override void OnCreated() => TutorialManager.I.IfAlive()?.AddTarget(this);

    protected override void OnDestroyed() => TutorialManager.I.IfAlive()?.RemoveTarget(this);
}
