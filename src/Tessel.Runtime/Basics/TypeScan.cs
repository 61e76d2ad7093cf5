using System.Reflection;

namespace Tessel.Runtime;

/// <summary>Finds declarations where they stand, in the runtime and in every loaded assembly that uses it.</summary>
public static class TypeScan
{
    private static readonly Assembly Own = typeof(TypeScan).Assembly;

    public static IEnumerable<Assembly> Assemblies => AppDomain.CurrentDomain.GetAssemblies().Where(UsesRuntime);

    /// <summary>The static methods of an assembly that carry an attribute, once for each such attribute.</summary>
    public static IEnumerable<(MethodInfo Method, T Attribute)> MethodsWith<T>(Assembly assembly)
        where T : Attribute =>
        from type in assembly.GetTypes()
        from method in type.GetMethods(
            BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        where method.IsDefined(typeof(T), inherit: false)
        from attribute in method.GetCustomAttributes<T>()
        select (method, attribute);

    /// <summary>The concrete types of an assembly that derive from or implement <typeparamref name="T"/>.</summary>
    public static IEnumerable<Type> KindsOf<T>(Assembly assembly) =>
        assembly.GetTypes().Where(type => type is { IsAbstract: false, ContainsGenericParameters: false }
            && type.IsAssignableTo(typeof(T)));

    private static bool UsesRuntime(Assembly assembly) => assembly == Own
        || (!assembly.IsDynamic && assembly.GetReferencedAssemblies().Any(name => name.Name == Own.GetName().Name));
}
