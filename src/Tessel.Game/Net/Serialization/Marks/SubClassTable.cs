/*
 * Maps enumeration labels to the classes marked with them. The first lookup scans the assemblies
 * and later ones reuse that table, so a class loaded afterwards is not found.
 */
namespace Serialize;

/// <summary>Finds the class that carries a label, in whichever loaded assembly it stands.</summary>
public static class SubClassTable
{
    private static readonly Lazy<OrderedDictionary<object, Type>> table = new(Build);

    /// <summary>
    /// Keys are boxed enumeration values, so a numeric label is first turned into targetEnum; equal
    /// numbers of different enumerations stay apart.
    /// </summary>
    public static Type? GetClass(SuperClassAttribute attr, object label) =>
        table.Value.GetValueOrDefault(Enum.ToObject(attr.targetEnum, label));

    public static List<Type> GetClasses(Type targetEnum) =>
        [.. table.Value.Where(entry => entry.Key.GetType() == targetEnum).Select(entry => entry.Value)];

    private static OrderedDictionary<object, Type> Build()
    {
        var classes = new OrderedDictionary<object, Type>();
        foreach (var type in TypeScan.Assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            if (type.IsDefined(typeof(SubClassAttribute), inherit: false))
            {
                // If two classes share a label, the one scanned later replaces the other.
                classes[type.GetAttribute<SubClassAttribute>()!.label] = type;
            }
        }

        return classes;
    }
}
