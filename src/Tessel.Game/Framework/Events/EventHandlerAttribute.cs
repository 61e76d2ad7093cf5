using System.Reflection;

namespace Tessel.EventSystem;

/// <summary>Marks a method as a handler of a named event. Each feature derives a mark of its own from this.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public class EventHandlerAttribute : Attribute
{
    public EventHandlerAttribute(string value) => Name = value;

    public EventHandlerAttribute(object value)
    {
        Name = Resolve(value);
        Source = value;
    }

    public string? Name { get; }

    /// <summary>The enumeration value that the mark was made from, if it was.</summary>
    public object? Source { get; }

    /// <summary>A text is its own name; an enumeration value is named by its type's full name and its member.</summary>
    public static string? Resolve(object? enumValue) => enumValue switch
    {
        null => null,
        string name => name,
        Enum => $"{enumValue.GetType().FullName}.{enumValue}",
        _ => throw new ArgumentException($"invalid event name: {enumValue} : {enumValue.GetType()}"),
    };

    /// <summary>A mark without a name answers every event; the method must be able to take the parameter.</summary>
    public virtual bool CanRespondTo(MethodInfo method, string? name, object? param)
    {
        if (!string.IsNullOrEmpty(Name) && Name != name)
        {
            return false;
        }

        return method.GetParameters() switch
        {
            [] => true,
            [{ ParameterType: var type }] => param is null ? !type.IsValueType : type.IsInstanceOfType(param),
            _ => false,
        };
    }

    /// <summary>The marked methods of a class in declaration order, its own before those of its bases.</summary>
    internal static IEnumerable<(MethodInfo Method, TMark Mark)> FindMarks<TMark>(Type type, BindingFlags visibility)
        where TMark : EventHandlerAttribute =>
        type.GetMethods(visibility | BindingFlags.Instance)
            .OrderByDescending(method => InheritanceDepth(method.DeclaringType))
            .ThenBy(method => method.MetadataToken)
            .SelectMany(method => method.GetCustomAttributes<TMark>(true), (method, mark) => (method, mark));

    private static int InheritanceDepth(Type? type) => type is null ? 0 : InheritanceDepth(type.BaseType) + 1;
}
