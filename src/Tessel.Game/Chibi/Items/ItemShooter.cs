namespace Tessel.Chibi;

/// <summary>Added to a chibi by a screen, it flies the items that the chibi's motions throw to a target.</summary>
public class ItemShooter : Component
{
    private Node? m_Taraget;
    private float m_Speed;
    private bool m_IsIgnoreZ;

    public void SetTarget(Node? target) => m_Taraget = target;

    public void SetSpeed(float speed) => m_Speed = speed;

    public void SetIgnoreZ(bool isIgnoreZ) => m_IsIgnoreZ = isIgnoreZ;

    public void Shoot(Node obj) => StartRoutine(ShootImpl(obj));

    protected virtual IEnumerator ShootImpl(Node obj)
    {
        if (!m_Taraget.IsAlive())
        {
            yield break;
        }

        var destination = m_Taraget.Position;
        if (m_Speed <= 0)
        {
            obj.Position = destination;
            yield break;
        }

        // Tagged with the item, so that the flight can be ended when the item goes back to the pool.
        destination.Z = m_IsIgnoreZ ? obj.Position.Z : destination.Z;
        obj.MoveTo(destination, Vector3.Distance(obj.Position, destination) / m_Speed).Tagged(obj);
    }
}
