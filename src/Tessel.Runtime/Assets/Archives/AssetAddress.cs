using System.Runtime.CompilerServices;

namespace Tessel.Runtime.Assets;

/// <summary>Where an asset is stored.</summary>
/// <param name="Bundle">The bundle's name with its extension, or null for the built-in resources.</param>
public sealed record AssetAddress(string? Bundle, string Name)
{
    private static readonly ConditionalWeakTable<Entity, AssetAddress> Links = [];

    /// <summary>The address that an object stands for, if it was made by <see cref="Link(Type)"/>.</summary>
    public static AssetAddress? OfLink(Entity entity) => Links.TryGetValue(entity, out var address) ? address : null;

    /// <inheritdoc cref="Link(Type)"/>
    public T Link<T>()
        where T : Entity => (T)Link(typeof(T));

    /// <summary>
    /// A blank object to put into an authored field before storing it. When that is loaded, the field holds the asset
    /// at this address.
    /// </summary>
    public Entity Link(Type type)
    {
        Entity link = type == typeof(Node) ? Node.Detached(Name)
            : type.IsAssignableTo(typeof(Component)) ? Node.Detached(Name).Add(type)
            : (Asset)Activator.CreateInstance(type, nonPublic: true)!;
        Links.Add(link, this);
        return link;
    }

    public override string ToString() => $"\"{Name}\" in {Bundle ?? "the built-in resources"}";
}
