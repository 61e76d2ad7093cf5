using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tessel.Runtime;

/// <summary>
/// Compiles code on the thread pool before it is first called. Code runs compiled the first time it is called, and
/// a feature that first runs in the middle of a frame, such as the first figure or the first throw, would otherwise
/// make that one frame several times as long as the others. It changes no state; generic code still waits for its
/// first call.
/// </summary>
public static class Precompile
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly HashSet<string> Started = [];

    /// <summary>Compiles the types once for each name, however often it is asked; they are listed off the main thread.</summary>
    public static void InBackground(string name, Func<IEnumerable<Type>> types)
    {
        lock (Started)
        {
            if (!Started.Add(name))
            {
                return;
            }
        }

        BackgroundWork.Run(() => Compile(types()), _ => { }, _ => { });
    }

    /// <summary>The types of an assembly in one of the namespaces, nested ones included.</summary>
    public static IEnumerable<Type> InNamespaces(Assembly assembly, params string[] namespaces) =>
        assembly.GetTypes().Where(type => type.Namespace is { } space
            && namespaces.Any(wanted => space == wanted || space.StartsWith(wanted + ".", StringComparison.Ordinal)));

    /// <summary>Compiles every method and constructor of the types that is not generic; the number compiled.</summary>
    public static int Compile(IEnumerable<Type> types)
    {
        var compiled = 0;
        foreach (var type in types.Where(type => !type.ContainsGenericParameters))
        {
            foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
            {
                if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null)
                {
                    continue;
                }

                try
                {
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
                    compiled++;
                }
                catch (Exception exception) when (exception is ArgumentException or BadImageFormatException
                    or InvalidOperationException or NotSupportedException)
                {
                    // Such a method is compiled when it is first called, as every method otherwise is.
                }
            }
        }

        return compiled;
    }
}
