namespace Tessel.UI;

/// <summary>Keeps its node's front turned to a target, usually a camera.</summary>
public sealed class BillBoard : Component
{
    [Authored] private bool isLookAt;
    [Authored] private Node? target;

    /// <param name="isLookAt">
    /// Points at the target's position, rather than straight against the way that it looks.
    /// </param>
    public void Set(Node? target, bool isLookAt)
    {
        this.target = target;
        this.isLookAt = isLookAt;
    }

    protected override void OnAfterFrame()
    {
        if (target.IsAlive())
        {
            Node.Rotation = Euler.Look(isLookAt ? target.Position - Node.Position : -target.Forward, Vector3.UnitY);
        }
    }
}
