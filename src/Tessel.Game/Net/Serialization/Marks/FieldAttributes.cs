namespace Serialize;

/// <summary>Makes a non-public field part of the mapping. The other field marks apply only beside this one.</summary>
[AttributeUsage(AttributeTargets.Field)]
public class SerializableFieldAttribute(string fieldName, string description) : Attribute
{
    public SerializableFieldAttribute()
        : this("")
    {
    }

    public SerializableFieldAttribute(string fieldName)
        : this(fieldName, fieldName)
    {
    }

    public string fieldName { get; set; } = fieldName;

    public string description { get; set; } = description;

    public virtual string GetFieldName(Type type) => fieldName != ""
        ? fieldName
        : throw new InvalidOperationException($"A marked field of {type.Name} has no name.");
}

/// <summary>The field is read, but written only in a full context.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DontSerializeAttribute : Attribute;

/// <summary>The field is left out when it is null.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DontSerializeNullAttribute : Attribute;

/// <summary>Notes that a field is meant to hold something. It is advice to authors: no value is refused.</summary>
[AttributeUsage(AttributeTargets.Field)]
public class NotEmptyAttribute : Attribute
{
    /// <summary>Called with each value other than null that is read into the field.</summary>
    public virtual void Validate(object obj)
    {
    }
}

/// <summary>Notes that a field may be missing. It has no effect on reading or writing.</summary>
[AttributeUsage(AttributeTargets.Field)]
public class OptionalAttribute : Attribute
{
    public bool temporary { get; set; }

    public bool notNull { get; set; }

    public bool generateDefault { get; set; }
}

/// <summary>Notes that a field may be missing until all files have it.</summary>
public sealed class TemporaryOptionalAttribute : OptionalAttribute
{
    public TemporaryOptionalAttribute() => temporary = true;
}
