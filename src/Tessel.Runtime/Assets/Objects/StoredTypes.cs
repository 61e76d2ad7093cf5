using System.Collections.Concurrent;

namespace Tessel.Runtime.Assets;

/// <summary>
/// The closed set of types that a bundle can hold: nodes, the program's own components and assets, and what their
/// authored fields are declared to hold. A name in a bundle is only ever looked up in the program's own assemblies.
/// </summary>
internal static class StoredTypes
{
    private static readonly ConcurrentDictionary<string, Type> ByName = new();
    private static readonly ConcurrentDictionary<Type, OrderedDictionary<string, AuthoredField>> Fields = new();
    private static readonly ConcurrentDictionary<System.Reflection.Assembly, bool> Own = new();
    private static readonly ConcurrentDictionary<Type, bool> OnlyValues = new();

    private static readonly HashSet<Type> Lists =
    [
        typeof(List<>), typeof(IList<>), typeof(IReadOnlyList<>), typeof(ICollection<>), typeof(IReadOnlyCollection<>),
        typeof(IEnumerable<>),
    ];

    private static readonly HashSet<Type> Tables =
        [typeof(Dictionary<,>), typeof(IDictionary<,>), typeof(IReadOnlyDictionary<,>)];

    /// <summary>The concrete type of that name, which must be a kind of <paramref name="expected"/>.</summary>
    public static Type Find(string? name, Type expected)
    {
        // Brackets and commas would make the lookup build generic types and load other assemblies.
        if (name is null or "" || !name.All(letter => char.IsLetterOrDigit(letter) || letter is '.' or '+' or '_'))
        {
            throw Refused();
        }

        var type = ByName.GetOrAdd(name, _ =>
            TypeScan.Assemblies.Select(assembly => assembly.GetType(name)).OfType<Type>().FirstOrDefault()
            ?? throw Refused());
        return !type.IsAbstract && type.IsAssignableTo(expected) && expected != typeof(object) ? type : throw Refused();

        InvalidDataException Refused() => new($"\"{name}\" cannot be stored as {expected.Name}.");
    }

    /// <summary>Whether instances are stored as their authored fields.</summary>
    public static bool IsRecord(Type type) =>
        !type.IsAbstract && !type.IsArray && !type.IsPrimitive
        && !type.IsAssignableTo(typeof(Delegate)) && !type.IsAssignableTo(typeof(Entity))
        && (type.IsValueType || Own.GetOrAdd(type.Assembly, assembly => TypeScan.Assemblies.Contains(assembly)));

    /// <summary>
    /// Whether what is stored as this type is only numbers, text, and structs, arrays, lists and tables of them: never
    /// an entity, a link or a record, so that it can be read apart from the tree, on any thread.
    /// </summary>
    public static bool HoldsOnlyValues(Type type) =>
        OnlyValues.TryGetValue(type, out var known) ? known : OnlyValues[type] = HoldsOnlyValues(type, []);

    /// <summary>What an array or list holds; null for another type.</summary>
    public static Type? ElementOf(Type type) => type.IsSZArray ? type.GetElementType() : ArgumentsOf(type, Lists)?[0];

    /// <summary>The key and value types of a dictionary; null for another type.</summary>
    public static Type[]? KeyAndValueOf(Type type) => ArgumentsOf(type, Tables);

    /// <summary>The authored fields by their stored names. One that repeats a base class's name gets a prime.</summary>
    public static OrderedDictionary<string, AuthoredField> FieldsOf(Type type) => Fields.GetOrAdd(type, static type =>
    {
        var fields = new OrderedDictionary<string, AuthoredField>();
        foreach (var field in AuthoredFields.Of(type))
        {
            var name = field.Name;
            while (!fields.TryAdd(name, field))
            {
                name += "'";
            }
        }

        return fields;
    });

    private static bool HoldsOnlyValues(Type type, HashSet<Type> open)
    {
        var inner = Nullable.GetUnderlyingType(type) ?? type;
        if (!open.Add(inner))
        {
            return false;
        }

        var result = Type.GetTypeCode(inner) is not (TypeCode.Object or TypeCode.DateTime) || inner == typeof(byte[])
            || (inner.IsValueType && IsRecord(inner)
                && AuthoredFields.Of(inner).All(member => HoldsOnlyValues(member.Type, open)))
            || (ElementOf(inner) is { } element && HoldsOnlyValues(element, open))
            || (KeyAndValueOf(inner) is { } pair && pair.All(part => HoldsOnlyValues(part, open)));
        open.Remove(inner);
        return result;
    }

    private static Type[]? ArgumentsOf(Type type, HashSet<Type> definitions) =>
        type.IsGenericType && definitions.Contains(type.GetGenericTypeDefinition()) ? type.GenericTypeArguments : null;
}
