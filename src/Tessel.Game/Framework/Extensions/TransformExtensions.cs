/*
 * Changes one component of a node's transform while carrying the other two over. The vectors are
 * structs behind properties, so a component cannot be assigned in place: each method reads the
 * whole vector, alters a copy and writes it back. Set methods replace a value and Add methods
 * offset it, in world or local terms according to the property they use. Unlike the setters that
 * ignore a missing target, these need a node that is not null.
 */
namespace Tessel.Framework;

/// <summary>Setters for single components of a node's position, angles and scale.</summary>
public static class TransformExtensions
{
    public static void SetPosition(this Node node, Vector3 value) => node.Position = value;

    /// <summary>
    /// From (1, 2, 3), an x of 5 gives (5, 2, 3).
    /// </summary>
    public static void SetPositionX(this Node node, float x) => node.Position = node.Position with { X = x };

    public static void SetPositionY(this Node node, float y) => node.Position = node.Position with { Y = y };

    public static void SetPositionZ(this Node node, float z) => node.Position = node.Position with { Z = z };

    /// <summary>
    /// The unit vector scaled by x is zero on the other axes, so only X moves. The amount must be
    /// finite, because zero times infinity would put NaN into Y and Z.
    /// </summary>
    public static void AddPositionX(this Node node, float x) => node.Position += Vector3.UnitX * x;

    public static void AddPositionY(this Node node, float y) => node.Position += Vector3.UnitY * y;

    public static void AddPositionZ(this Node node, float z) => node.Position += Vector3.UnitZ * z;

    public static void SetLocalPosition(this Node node, Vector3 value) => node.LocalPosition = value;

    /// <summary>
    /// Replaces all three components in one write, where three single-axis calls would read and
    /// write the property three times.
    /// </summary>
    public static void SetLocalPosition(this Node node, float x, float y, float z) => node.LocalPosition = new(x, y, z);

    public static void SetLocalPositionX(this Node node, float x) =>
        node.LocalPosition = node.LocalPosition with { X = x };

    public static void SetLocalPositionY(this Node node, float y) =>
        node.LocalPosition = node.LocalPosition with { Y = y };

    public static void SetLocalPositionZ(this Node node, float z) =>
        node.LocalPosition = node.LocalPosition with { Z = z };

    public static void AddLocalPositionX(this Node node, float x) => node.LocalPosition += Vector3.UnitX * x;

    public static void AddLocalPositionY(this Node node, float y) => node.LocalPosition += Vector3.UnitY * y;

    public static void AddLocalPositionZ(this Node node, float z) => node.LocalPosition += Vector3.UnitZ * z;

    /// <summary>
    /// Writes back all three angles as the node reports them, with only X exchanged.
    /// </summary>
    public static void SetEulerAngleX(this Node node, float x) => node.EulerAngles = node.EulerAngles with { X = x };

    public static void SetEulerAngleY(this Node node, float y) => node.EulerAngles = node.EulerAngles with { Y = y };

    public static void SetEulerAngleZ(this Node node, float z) => node.EulerAngles = node.EulerAngles with { Z = z };

    /// <summary>
    /// Adds to the X angle as a number; it does not compose a rotation about the node's own axis.
    /// </summary>
    public static void AddEulerAngleX(this Node node, float x) => node.EulerAngles += Vector3.UnitX * x;

    public static void AddEulerAngleY(this Node node, float y) => node.EulerAngles += Vector3.UnitY * y;

    public static void AddEulerAngleZ(this Node node, float z) => node.EulerAngles += Vector3.UnitZ * z;

    /// <summary>
    /// Needs no earlier read, since no old angle is kept.
    /// </summary>
    public static void SetLocalEulerAngle(this Node node, float x, float y, float z) =>
        node.LocalEulerAngles = new(x, y, z);

    public static void SetLocalEulerAngleX(this Node node, float x) =>
        node.LocalEulerAngles = node.LocalEulerAngles with { X = x };

    public static void SetLocalEulerAngleY(this Node node, float y) =>
        node.LocalEulerAngles = node.LocalEulerAngles with { Y = y };

    public static void SetLocalEulerAngleZ(this Node node, float z) =>
        node.LocalEulerAngles = node.LocalEulerAngles with { Z = z };

    /// <summary>
    /// The offset applies to the angles relative to the parent, whereas AddEulerAngleX works on
    /// EulerAngles.
    /// </summary>
    public static void AddLocalEulerAngleX(this Node node, float x) => node.LocalEulerAngles += Vector3.UnitX * x;

    public static void AddLocalEulerAngleY(this Node node, float y) => node.LocalEulerAngles += Vector3.UnitY * y;

    public static void AddLocalEulerAngleZ(this Node node, float z) => node.LocalEulerAngles += Vector3.UnitZ * z;

    /// <summary>
    /// The single value fills X, Y and Z, giving a uniform scale.
    /// </summary>
    public static void SetLocalScale(this Node node, float value) => node.LocalScale = new(value);

    public static void SetLocalScale(this Node node, Vector3 value) => node.LocalScale = value;

    public static void SetLocalScale(this Node node, float x, float y, float z) => node.LocalScale = new(x, y, z);

    public static void SetLocalScaleX(this Node node, float x) => node.LocalScale = node.LocalScale with { X = x };

    public static void SetLocalScaleY(this Node node, float y) => node.LocalScale = node.LocalScale with { Y = y };

    public static void SetLocalScaleZ(this Node node, float z) => node.LocalScale = node.LocalScale with { Z = z };

    /// <summary>
    /// The amount is added, not multiplied: a scale of 2 with an x of 0.5 becomes 2.5, and 0
    /// changes nothing.
    /// </summary>
    public static void AddLocalScaleX(this Node node, float x) => node.LocalScale += Vector3.UnitX * x;

    public static void AddLocalScaleY(this Node node, float y) => node.LocalScale += Vector3.UnitY * y;

    public static void AddLocalScaleZ(this Node node, float z) => node.LocalScale += Vector3.UnitZ * z;
}
