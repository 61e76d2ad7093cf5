namespace Serialize;

/// <summary>Marks a base class whose subclass is chosen by a label, stored under a key of its own.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SuperClassAttribute(
    System.Type targetEnum, string field, SuperClassAttribute.Type type = SuperClassAttribute.Type.STRING) : Attribute
{
    /// <summary>Whether the label is written as its name or as its number.</summary>
    public enum Type
    {
        STRING = 0,
        INT = 1,
    }

    public System.Type targetEnum { get; } = targetEnum;

    public string field { get; } = @field;

    public Type type { get; } = type;
}

/// <summary>Gives a concrete class its label, a member of its base's enumeration.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SubClassAttribute(object label) : Attribute
{
    public object label { get; } = label;
}
