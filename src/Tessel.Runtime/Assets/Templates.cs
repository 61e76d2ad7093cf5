using System.Reflection;

namespace Tessel.Runtime.Assets;

/// <summary>
/// The methods marked with <see cref="TemplateAttribute"/>, each run when its result is first needed.
/// </summary>
public static class Templates
{
    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, Entry> ByPath = new(StringComparer.OrdinalIgnoreCase);
    private static readonly Dictionary<Type, Entry> ByType = [];
    private static readonly HashSet<Assembly> Scanned = [];
    private static readonly LinkedList<Entry> Recent = [];
    private static volatile bool mayHaveNewAssemblies = true;

    static Templates() => AppDomain.CurrentDomain.AssemblyLoad += (_, _) => mayHaveNewAssemblies = true;

    /// <summary>
    /// How many of the templates used last stay built while nobody holds them. The others are built again if they are
    /// asked for after the garbage collector has taken them, so that a screen left long ago does not keep its pictures
    /// in its template.
    /// </summary>
    internal static int KeptBuilt { get; set; } = 64;

    public static IReadOnlyList<string> Paths
    {
        get
        {
            lock (Gate)
            {
                Scan();
                return [.. ByPath.Keys.Order()];
            }
        }
    }

    /// <summary>
    /// The template of a widget, to instantiate or to keep in an authored field. It must not be changed.
    /// </summary>
    public static T Of<T>()
        where T : Component =>
        (Build(ByType, typeof(T)) as Node)?.GetInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"{typeof(T).Name} has no template.");

    /// <summary>
    /// Finds the templates of the assemblies loaded so far on a worker, where the first look-up would otherwise find
    /// them while somebody waits for it.
    /// </summary>
    public static Task FindAhead() => Task.Run(() =>
    {
        lock (Gate)
        {
            Scan();
        }
    });

    /// <summary>
    /// For a template that is optional: unlike loading it, this neither builds it nor reports it missing.
    /// </summary>
    public static bool Exists(string path) => Paths.Contains(path, StringComparer.OrdinalIgnoreCase);

    internal static Entity? Find(string path) => Build(ByPath, path);

    private static Entity? Build<TKey>(Dictionary<TKey, Entry> index, TKey key)
        where TKey : notnull
    {
        lock (Gate)
        {
            if (!index.ContainsKey(key))
            {
                Scan();
            }

            return index.GetValueOrDefault(key)?.Result;
        }
    }

    private static void Scan()
    {
        if (!mayHaveNewAssemblies)
        {
            return;
        }

        mayHaveNewAssemblies = false;
        foreach (var (method, attribute) in
            TypeScan.Assemblies.Where(Scanned.Add).SelectMany(TypeScan.MethodsWith<TemplateAttribute>))
        {
            var entry = new Entry(method);
            var widget = method.GetParameters().FirstOrDefault()?.ParameterType;
            if (!ByPath.TryAdd(attribute.Path ?? $"{method.DeclaringType!.FullName}.{method.Name}", entry))
            {
                RuntimeLog.Error($"Two templates have the path \"{attribute.Path}\".");
            }

            // Of several templates for one widget, the one in the widget's own class that comes first stands for it.
            if (widget is not null && !ByType.TryAdd(widget, entry) && method.DeclaringType == widget
                && ByType[widget].Method.DeclaringType != widget)
            {
                ByType[widget] = entry;
            }
        }
    }

    private sealed class Entry(MethodInfo method)
    {
        private readonly WeakReference<Entity?> known = new(null);
        private LinkedListNode<Entry>? recent;
        private Entity? built;

        public MethodInfo Method => method;

        /// <summary>Called under the gate.</summary>
        public Entity Result
        {
            get
            {
                if (!built.IsAlive())
                {
                    built = known.TryGetTarget(out var kept) && kept.IsAlive() ? kept : Run();
                    known.SetTarget(built);
                }

                Touch();
                return built;
            }
        }

        private void Touch()
        {
            if (recent is null)
            {
                recent = Recent.AddFirst(this);
            }
            else if (recent != Recent.First)
            {
                Recent.Remove(recent);
                Recent.AddFirst(recent);
            }

            while (Recent.Count > KeptBuilt && Recent.Last is { } oldest)
            {
                Recent.RemoveLast();
                oldest.Value.recent = null;
                oldest.Value.built = null;
            }
        }

        private Entity Run()
        {
            var parts = Array.ConvertAll(
                method.GetParameters(), part => Activator.CreateInstance(part.ParameterType, nonPublic: true));
            var result = (Entity)method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, parts, null)!;
            foreach (var loose in parts.OfType<Component>().Where(component => component.Node is null))
            {
                ((Node)result).Attach(loose);
            }

            return result;
        }
    }
}
