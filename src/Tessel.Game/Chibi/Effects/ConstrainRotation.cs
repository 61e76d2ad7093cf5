/*
 * After each frame, the target's turn since the last one is added to m_NonDelayRotation, the
 * rotation this node would have without delay, and the node is then set to a blend of that and its
 * present rotation. Set restarts the tracking through Reset, so turns made before it do not count.
 */
namespace Tessel.Chibi;

/// <summary>Turns its node by as much as a target turns.</summary>
public sealed class ConstrainRotation : Component
{
    private Node? m_Target;
    private float m_Delay;
    private bool m_IsLocal;
    private Quaternion m_TargetPrevRotation = Quaternion.Identity;
    private Quaternion m_NonDelayRotation = Quaternion.Identity;

    public void Set(Node? target, bool isLocal = true) => Set(target, 0, isLocal);

    /// <param name="delay">0 follows at once, 1 never.</param>
    public void Set(Node? target, float delay, bool isLocal = true)
    {
        m_Target = target;
        m_Delay = delay;
        m_IsLocal = isLocal;
        Reset();
    }

    protected override void OnCreated() => Reset();

    protected override void OnAfterFrame()
    {
        if (!m_Target.IsAlive())
        {
            return;
        }

        var rotation = Calculate(RotationOf(m_Target), RotationOf(Node));
        if (m_IsLocal)
        {
            Node.LocalRotation = rotation;
        }
        else
        {
            Node.Rotation = rotation;
        }
    }

    private void Reset()
    {
        // Without a live target the last known rotation stays as the baseline.
        m_TargetPrevRotation = m_Target.IsAlive() ? RotationOf(m_Target) : m_TargetPrevRotation;
        m_NonDelayRotation = RotationOf(Node);
    }

    private Quaternion Calculate(Quaternion target, Quaternion own)
    {
        var turn = target * Quaternion.Inverse(m_TargetPrevRotation);
        // A quaternion and its negative are the same rotation, so the sign can be chosen to keep W
        // from being negative; normalizing stops rounding errors from piling up over the frames.
        m_NonDelayRotation = Quaternion.Normalize(m_NonDelayRotation * (turn.W < 0 ? -turn : turn));
        m_TargetPrevRotation = target;
        // The delay is the weight of the node's own rotation: 0 gives the undelayed one, 1 leaves
        // the node as it is.
        return Quaternion.Lerp(m_NonDelayRotation, own, Maths.Clamp01(m_Delay));
    }

    private Quaternion RotationOf(Node node) => m_IsLocal ? node.LocalRotation : node.Rotation;
}
