/*
 * Turns the gyroscope's rotation rate into a limited tilt of the node. The base class calls Follow
 * after each frame when there is a gyroscope; it reads the node's present rotation, subtracts the
 * scaled rate, clamps the angles and blends the result with the old rotation. No angle is stored
 * between frames, so the node's rotation is the only state. The helpers act on the axes in m_Axis
 * and leave the others as given or at zero.
 */
namespace Tessel.UI;

/// <summary>Tilts its node against the device's rotation, within limits.</summary>
public sealed class GyroRotater : GyroComponent
{
    [Authored] public Axis m_Axis;
    [Authored] public Vector3 m_Speed;

    /// <summary>The upper limits of the angles, from 0 to 90 degrees.</summary>
    [Authored] public Vector3 m_Max = Vector3.One;

    /// <summary>The lower limits of the angles, from -90 to 0 degrees.</summary>
    [Authored] public Vector3 m_Min = -Vector3.One;

    /// <summary>0 follows at once; 1 never moves.</summary>
    [Authored] public float m_Delay;
    [Authored] public bool m_IsLocal = true;

    [Flags]
    public enum Axis
    {
        None = 0,
        X = 1,
        Y = 2,
        XY = X | Y,
        Z = 4,
        XZ = X | Z,
        YZ = Y | Z,
        XYZ = X | Y | Z,
    }

    public static Vector3 Multiply(Vector3 a, Vector3 b) => a * b;

    public Vector3 CullingAxis(Vector3 velocity) => OnSelectedAxes(velocity, otherwise: Vector3.Zero);

    /// <summary>
    /// Angles from 0 to 360 come out signed, so that they can be compared with limits around zero:
    /// 350 becomes -10, while 180 stays.
    /// </summary>
    public Vector3 Clamp180(Vector3 value)
    {
        static float Signed(float angle) => angle is > -180 and <= 180 ? angle : angle - 360;
        return OnSelectedAxes(new Vector3(Signed(value.X), Signed(value.Y), Signed(value.Z)), otherwise: value);
    }

    /// <summary>
    /// The sign must be settled first: with limits of -1 and 1, an angle of 350 becomes -10 and
    /// then -1, where a plain clamp would give 1.
    /// </summary>
    public Vector3 Clamp(Vector3 value, Vector3 min, Vector3 max) =>
        OnSelectedAxes(Vector3.Clamp(Clamp180(value), min, max), otherwise: value);

    /// <summary>
    /// Keeps min at or below 0 and max at or above it on the selected axes, so the limits cannot
    /// cross; a max of 120 becomes 90. Limits set later are not checked.
    /// </summary>
    protected override void OnCreated()
    {
        m_Max = OnSelectedAxes(Vector3.Clamp(m_Max, Vector3.Zero, new Vector3(90)), otherwise: m_Max);
        m_Min = OnSelectedAxes(Vector3.Clamp(m_Min, new Vector3(-90), Vector3.Zero), otherwise: m_Min);
    }

    protected override void Follow(Vector3 rotationRate)
    {
        var current = m_IsLocal ? Node.LocalRotation : Node.Rotation;
        // The limits apply to the angles themselves, so they are measured from zero rotation and
        // not from the pose in which the node began.
        var angles = Euler.FromRotation(current) - CullingAxis(Multiply(m_Speed, rotationRate));
        // Blends from the target back towards the current rotation, so a delay of 0.25 covers
        // about three quarters of the way in one frame.
        var next = Quaternion.Lerp(Euler.ToRotation(Clamp(angles, m_Min, m_Max)), current, Maths.Clamp01(m_Delay));
        if (m_IsLocal)
        {
            Node.LocalRotation = next;
        }
        else
        {
            Node.Rotation = next;
        }
    }

    private Vector3 OnSelectedAxes(Vector3 selected, Vector3 otherwise) => new(
        m_Axis.HasFlag(Axis.X) ? selected.X : otherwise.X,
        m_Axis.HasFlag(Axis.Y) ? selected.Y : otherwise.Y,
        m_Axis.HasFlag(Axis.Z) ? selected.Z : otherwise.Z);
}
