using System.Collections.Concurrent;
using System.Reflection;

namespace Serialize;

/// <summary>Looks the attributes of a field, method or type up once, inherited ones included.</summary>
public static class TypeExtensions
{
    private static readonly ConcurrentDictionary<MemberInfo, Attribute[]> s_attrTable = new();

    public static IReadOnlyList<Attribute> GetAttributes(this MemberInfo member) =>
        s_attrTable.GetOrAdd(member, static member => Attribute.GetCustomAttributes(member, inherit: true));

    public static IEnumerable<T> GetAttributes<T>(this MemberInfo member) => member.GetAttributes().OfType<T>();

    public static T? GetAttribute<T>(this MemberInfo member)
        where T : class => member.GetAttributes<T>().FirstOrDefault();
}
