namespace Tessel.UI;

/// <summary>Moves its rectangle to an anchored position.</summary>
public sealed class TweenUIMove : TweenBase
{
    [Authored] public Vector3 position;

    private Vector3 startPosition;

    /// <summary>Sets the way for the next start.</summary>
    public void SetPosition(Vector3 start, Vector3 end)
    {
        // Captured now, or a node that has never been active would overwrite the start when it first is.
        Init();
        startPosition = start;
        position = end;
    }

    protected override void OnAwake() => startPosition = Node.AnchoredPosition3D;

    protected override void OnStartTween() => Node.AnchoredPosition3D = startPosition;

    protected override Tween GetTween() => Node.MoveAnchoredTo(position, duration);
}
