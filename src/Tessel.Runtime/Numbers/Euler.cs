namespace Tessel.Runtime;

/// <summary>Rotations as angles in degrees, applied about Z, then X, then Y.</summary>
public static class Euler
{
    public static Quaternion ToRotation(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.DegToRad, x * Maths.DegToRad, z * Maths.DegToRad);

    public static Quaternion ToRotation(Vector3 angles) => ToRotation(angles.X, angles.Y, angles.Z);

    /// <summary>The angles of a rotation, each from 0 up to 360.</summary>
    public static Vector3 FromRotation(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        var sinX = Maths.Clamp(-m.M32, -1f, 1f);

        // Looking straight up or down, Y and Z turn about the same axis, so Y takes all of it.
        return MathF.Abs(sinX) > 0.999999f
            ? new Vector3(sinX > 0f ? 90f : 270f, Degrees(MathF.Atan2(-m.M13, m.M11)), 0f)
            : new Vector3(
                Degrees(MathF.Asin(sinX)), Degrees(MathF.Atan2(m.M31, m.M33)), Degrees(MathF.Atan2(m.M12, m.M22)));
    }

    /// <summary>The rotation that points +z along <paramref name="forward"/>.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up) =>
        Vector3.Cross(up, forward).LengthSquared() < 1e-12f
            ? Quaternion.Identity
            : Quaternion.CreateFromRotationMatrix(Matrix4x4.CreateWorld(Vector3.Zero, -forward, up));

    private static float Degrees(float radians)
    {
        var degrees = radians * Maths.RadToDeg;
        return degrees < -1e-4f ? degrees + 360f : MathF.Max(degrees, 0f);
    }
}
