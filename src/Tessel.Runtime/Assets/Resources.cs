namespace Tessel.Runtime.Assets;

/// <summary>What ships with the program, by path: the templates in the code and the built content.</summary>
public static class Resources
{
    public static IResourceSource? Source { get; set; } =
        new BuiltInResources(Path.Combine(BuiltContent.Root, BuiltContent.ResourceFolder));

    /// <summary>
    /// Gives an asset, a template's root, or a component on that root; none of them may be changed. What does not exist
    /// is reported as missing.
    /// </summary>
    public static T? Load<T>(string path)
        where T : Entity
    {
        var found = TryLoad<T>(path);
        if (found is null)
        {
            RuntimeLog.Missing(typeof(T).Name, path);
        }

        return found;
    }

    /// <summary>As <see cref="Load{T}"/>, for a resource that need not exist.</summary>
    public static T? TryLoad<T>(string path)
        where T : Entity => Templates.Find(path) switch
        {
            T match => match,
            Node root => root.Get<T>(),
            _ => Source?.Load(path, typeof(T)) as T,
        };

    /// <summary>As <see cref="Load{T}"/>, for a resource without which the caller cannot work.</summary>
    public static T Require<T>(string path)
        where T : Entity =>
        TryLoad<T>(path) ?? throw new InvalidOperationException($"There is no {typeof(T).Name} at \"{path}\".");
}
