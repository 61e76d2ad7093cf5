namespace Orvane.Effect;

/// <summary>Keeps turning its node about its own axes, in degrees a second.</summary>
public sealed class RotateEffect : Component
{
    [Authored] public float rotationSpeedX = 90f;
    [Authored] public float rotationSpeedY;
    [Authored] public float rotationSpeedZ;

    /// <summary>Whether it goes on from where it stopped when it is enabled again.</summary>
    [Authored] public bool isIgnoreInitRotate;

    private Quaternion m_InitRot;

    protected override void OnCreated() => m_InitRot = Node.Rotation;

    protected override void OnEnabled()
    {
        if (!isIgnoreInitRotate)
        {
            Node.Rotation = m_InitRot;
        }
    }

    protected override void OnFrame()
    {
        var turn = new Vector3(rotationSpeedX, rotationSpeedY, rotationSpeedZ) * Clock.DeltaTime;
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Euler.ToRotation(turn.X, turn.Y, turn.Z));
    }
}
