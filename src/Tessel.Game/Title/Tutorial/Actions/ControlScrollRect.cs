namespace Tessel.Tutorial;

/// <summary>Holds the lists of a key at one scroll position.</summary>
public sealed class ControlScrollRect : NodeAction
{
    [Authored] public string targetKey = "";
    [Authored] public Vector2 position;

    private ScrollArea[] scrollRects = [];
    private bool[] enableList = [];

    public override void OnEnter()
    {
        // All are read before any is changed, since a list may be registered twice.
        scrollRects = Array.FindAll(Manager.GetTargetScrollRect(targetKey), list => list.IsAlive());
        enableList = Array.ConvertAll(scrollRects, list => list.Enabled);
        foreach (var list in scrollRects)
        {
            (list.NormalizedPosition, list.Enabled) = (position, false);
        }
    }

    public override void OnExit() => Release();

    public override void OnEnd() => Release();

    protected override void OnDestroyed() => Release();

    private void Release()
    {
        foreach (var (list, wasEnabled) in scrollRects.Zip(enableList))
        {
            list.IfAlive()?.Enabled = wasEnabled;
        }

        scrollRects = [];
    }
}
