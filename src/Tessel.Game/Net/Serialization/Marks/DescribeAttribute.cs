namespace Serialize;

public interface IHasDescriptionAttribute
{
    string description { get; }
}

/// <summary>Describes a member for tools. It has no effect on the mapping.</summary>
[AttributeUsage(AttributeTargets.All)]
public sealed class DescribeAttribute(string description) : Attribute, IHasDescriptionAttribute
{
    public string description { get; } = description;
}
