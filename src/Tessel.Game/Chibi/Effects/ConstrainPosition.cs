/*
 * After each frame, the target's displacement since the last one is scaled per axis and added to
 * this node's remembered position, so whatever else moved the node in between is overwritten. Set
 * has to come first: it takes the starting positions of both nodes. While there is no live target
 * the node is left alone. Both remembered positions are in the space that isLocal selects, so a
 * change of space has to go through Set.
 */
namespace Tessel.Chibi;

/// <summary>Moves its node by as much as a target moves, on chosen axes, and undoes any other movement.</summary>
public sealed class ConstrainPosition : Component
{
    [Authored] public Axis axis = Axis.XYZ;
    [Authored] public bool isLocal = true;

    /// <summary>0 follows fully, 1 not at all.</summary>
    [Authored] public float delay;

    private Node? m_Target;
    private Vector3 m_PrevPosition;
    private Vector3 m_PrevSelfPosition;

    [Flags]
    public enum Axis
    {
        X = 1,
        Y = 2,
        Z = 4,
        XY = X | Y,
        XZ = X | Z,
        YZ = Y | Z,
        XYZ = X | Y | Z,
    }

    public void Set(Node? target, Axis axis, bool isLocal = true)
    {
        this.axis = axis;
        this.isLocal = isLocal;
        m_Target = target;
        m_PrevPosition = target is null ? Vector3.Zero : PositionOf(target);
        m_PrevSelfPosition = PositionOf(Node);
    }

    protected override void OnAfterFrame()
    {
        if (!m_Target.IsAlive())
        {
            return;
        }

        var moved = PositionOf(m_Target) - m_PrevPosition;
        m_PrevPosition = PositionOf(m_Target);
        var followed = new Vector3(Share(Axis.X), Share(Axis.Y), Share(Axis.Z));
        if (isLocal)
        {
            Node.LocalPosition = m_PrevSelfPosition + moved * followed;
        }
        else
        {
            Node.Position = m_PrevSelfPosition + moved * followed;
        }

        // Read back after the write, so that the next frame builds on the position the node really
        // took.
        m_PrevSelfPosition = PositionOf(Node);
    }

    /// <summary>
    /// With a delay of 0.25 a chosen axis gets 0.75 of the move, so 4 units of the target become 3
    /// here; an unchosen axis gets 0.
    /// </summary>
    private float Share(Axis one) => (axis & one) != 0 ? 1 - Maths.Clamp01(delay) : 0;

    private Vector3 PositionOf(Node node) => isLocal ? node.LocalPosition : node.Position;
}
