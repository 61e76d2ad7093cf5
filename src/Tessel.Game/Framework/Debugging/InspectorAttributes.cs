// Hints for tools that show a component's fields. None has any effect on the game.
namespace Vantor.VtrAttribute;

/// <summary>
/// Derived attributes inherit this usage, so they too go on fields only, and at most once per
/// field.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class InspectorAttribute : Attribute;

public sealed class DisableAttribute : InspectorAttribute;

public sealed class DisplayAssetAttribute : InspectorAttribute;

public sealed class EnumFlagsAttribute : InspectorAttribute;

public sealed class EnumSearchAttribute : InspectorAttribute;

/// <summary>
/// Takes three numbers because an attribute argument must be a constant, which a Color cannot be.
/// Alpha is fixed at 1.
/// </summary>
public sealed class LineAttribute(float red, float green, float blue) : InspectorAttribute
{
    public readonly Color Color = new(red, green, blue, 1);
}

public sealed class MinAttribute(int minValue) : InspectorAttribute
{
    public readonly int MinValue = minValue;
}

public sealed class NameAttribute(string name) : InspectorAttribute
{
    public readonly string Name = name;
}
