namespace Tessel.Runtime.Animation;

/// <summary>Converts every kind of value that a track can drive to and from the four numbers of a key.</summary>
internal static class Packing
{
    public static Vector4 Pack(float value) => new(value);

    public static Vector4 Pack(int value) => new(value);

    public static Vector4 Pack(bool value) => new(value ? 1 : 0);

    public static Vector4 Pack(Vector2 value) => value.AsVector4();

    public static Vector4 Pack(Vector3 value) => value.AsVector4();

    public static Vector4 Pack(Vector4 value) => value;

    public static Vector4 Pack(Color value) => value.ToVector4();

    // Whole turns are dropped, so that blending from a resting angle of -10 does not go round by way of 350.
    public static Vector4 Pack(Quaternion value)
    {
        var degrees = Euler.FromRotation(value);
        return (degrees - 360 * Vector3.Round(degrees / 360)).AsVector4();
    }

    public static float ToSingle(Vector4 value) => value.X;

    public static int ToInt32(Vector4 value) => (int)MathF.Round(value.X);

    public static bool ToBoolean(Vector4 value) => value.X >= 0.5f;

    public static Vector2 ToVector2(Vector4 value) => value.AsVector2();

    public static Vector3 ToVector3(Vector4 value) => value.AsVector3();

    public static Vector4 ToVector4(Vector4 value) => value;

    public static Color ToColor(Vector4 value) => new(value.X, value.Y, value.Z, value.W);

    public static Quaternion ToQuaternion(Vector4 value) => Euler.ToRotation(value.AsVector3());
}
