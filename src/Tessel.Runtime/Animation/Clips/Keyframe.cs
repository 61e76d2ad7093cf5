namespace Tessel.Runtime.Animation;

/// <summary>
/// A value at a time, written as a tuple: <c>(0.3f, 1)</c> or <c>(0.3f, Color.White, Easing.OutBack)</c>. The easing
/// shapes the way to this key; without one the value starts and stops softly. A number fills every axis of a vector.
/// </summary>
public readonly record struct Keyframe(float Time, Vector4 Value, Easing Easing = Easing.InOutSine)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, new Vector4(key.Value));

    public static implicit operator Keyframe((float Time, float Value, Easing Easing) key) =>
        new(key.Time, new Vector4(key.Value), key.Easing);

    public static implicit operator Keyframe((float Time, Vector2 Value) key) => new(key.Time, key.Value.AsVector4());

    public static implicit operator Keyframe((float Time, Vector2 Value, Easing Easing) key) =>
        new(key.Time, key.Value.AsVector4(), key.Easing);

    public static implicit operator Keyframe((float Time, Vector3 Value) key) => new(key.Time, key.Value.AsVector4());

    public static implicit operator Keyframe((float Time, Vector3 Value, Easing Easing) key) =>
        new(key.Time, key.Value.AsVector4(), key.Easing);

    public static implicit operator Keyframe((float Time, Color Value) key) => new(key.Time, Packing.Pack(key.Value));

    public static implicit operator Keyframe((float Time, Color Value, Easing Easing) key) =>
        new(key.Time, Packing.Pack(key.Value), key.Easing);

    public static implicit operator Keyframe((float Time, bool Value) key) => new(key.Time, Packing.Pack(key.Value));
}
