using System.Reflection;

namespace VantorNative;

/// <summary>Finds what stands behind the bridge, guards calls into it, and carries its messages back.</summary>
public static class JavaBridge
{
    private static readonly Dictionary<string, Type> Classes = typeof(JavaBridge).Assembly.GetTypes()
        .Where(type => type.Namespace == typeof(DesktopServices).Namespace)
        .Where(type => type.IsDefined(typeof(JavaClassAttribute)))
        .ToDictionary(type => type.GetCustomAttribute<JavaClassAttribute>()!.Name);

    private static readonly Dictionary<string, object?> Services = [];

    static JavaBridge() => FrameLoop.Resetting += Services.Clear;

    public static IEnumerable<string> ClassNames => Classes.Keys;

    /// <summary>
    /// Puts another object in a class's place before its first use; null makes the class a missing one.
    /// </summary>
    public static void Substitute(string className, object? service) => Services[className] = service;

    /// <exception cref="TypeLoadException">There is no such class.</exception>
    public static JavaObject FindClass(string className) =>
        new(Service(className) ?? throw new TypeLoadException($"There is no class {className}."));

    public static JavaObject New(string className, params object?[] arguments) =>
        new(Activator.CreateInstance(Classes[className], JavaObject.Unwrap(arguments))!);

    /// <summary>Delivers a message to the receiver's method of that name, at the start of the next frame.</summary>
    public static void SendMessage(string method, string text) => BackgroundWork.Post(() =>
    {
        if (NativeReceiver.IsValid())
        {
            new JavaObject(NativeReceiver.I).Call(method, text);
        }
    });

    /// <summary>Runs a call, and gives the fallback however it fails.</summary>
    internal static T Guarded<T>(Func<T> call, T fallback)
    {
        try
        {
            return call();
        }
        catch (Exception)
        {
            return fallback;
        }
    }

    /// <summary>Runs a call without a result, and says whether it got through.</summary>
    internal static bool Guarded(Action call) => Guarded(
        () =>
        {
            call();
            return true;
        },
        false);

    internal static string? NullIfEmpty(string? text) => string.IsNullOrEmpty(text) ? null : text;

    /// <summary>The one instance of a desktop service, for the others that work with it.</summary>
    internal static T? Service<T>()
        where T : class => Service(ClassNameOf<T>.Value) as T;

    private static object? Service(string className)
    {
        if (!Services.TryGetValue(className, out var service) && Classes.TryGetValue(className, out var type))
        {
            Services[className] = service = Activator.CreateInstance(type);
        }

        return service;
    }

    /// <summary>Kept, since reading an attribute allocates and the notices ask for their service every frame.</summary>
    private static class ClassNameOf<T>
    {
        public static readonly string Value = typeof(T).GetCustomAttribute<JavaClassAttribute>()!.Name;
    }
}
