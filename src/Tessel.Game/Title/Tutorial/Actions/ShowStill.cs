/*
 * Prepares the picture in OnInit, shows it on entry by passing its size, hides it on exit by
 * passing null instead, and releases the panel's stills at the end.
 */
namespace Tessel.Tutorial;

/// <summary>Shows a still picture while its node is active.</summary>
public sealed class ShowStill : NodeAction
{
    [Authored] public int stillId = -1;
    [Authored] public Vector2 stillSize;
    [Authored] public Vector2 stillOffset;

    public override IEnumerator OnInit()
    {
        Panel.PrepareStillImage(stillId, stillOffset);
        yield break;
    }

    public override void OnEnter() => Panel.EnableStillImage(stillId, stillSize);

    public override void OnExit() => Panel.EnableStillImage(stillId, null);

    public override void OnEnd() => Panel.ReleaseAllStillImage();
}
