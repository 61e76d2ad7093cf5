using System.Collections.Concurrent;
using System.Reflection;

namespace Tessel.Runtime.Scenes;

/// <summary>An authored member: its name as written, and the field that holds it.</summary>
public sealed record AuthoredField(string Name, FieldInfo Field)
{
    public Type Type => Field.FieldType;
}

/// <summary>Says which fields of a type are copied and stored.</summary>
public static class AuthoredFields
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, AuthoredField[]> Known = new();

    /// <summary>
    /// The marked fields, base class first and in declaration order. A plain record or struct that marks none is
    /// authored as a whole.
    /// </summary>
    public static AuthoredField[] Of(Type type) => Known.GetOrAdd(type, static type =>
    {
        var all = AllOf(type).ToArray();
        var marked = all.Where(IsMarked).ToArray();
        return marked.Length > 0 || type.IsAssignableTo(typeof(Entity)) ? marked : all;
    });

    private static IEnumerable<AuthoredField> AllOf(Type? type) => type is null
        ? []
        : AllOf(type.BaseType).Concat(type.GetFields(Declared)
            .OrderBy(field => field.MetadataToken)
            .Select(field => new AuthoredField(WrittenName(field), field)));

    private static string WrittenName(FieldInfo field) =>
        field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;

    private static bool IsMarked(AuthoredField member) => member.Field.IsDefined(typeof(AuthoredAttribute))
        || (member.Name != member.Field.Name
            && member.Field.DeclaringType!.GetProperty(member.Name, Declared) is { } property
            && property.IsDefined(typeof(AuthoredAttribute)));
}
