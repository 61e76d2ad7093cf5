namespace Tessel.Runtime.Assets;

/// <summary>Lets an asset be asked for as any of the types that it can stand for.</summary>
internal static class EntityViews
{
    /// <summary>The entity as a type, where a node also stands for its components; otherwise null.</summary>
    public static Entity? As(this Entity? entity, Type type) => type.IsInstanceOfType(entity)
        ? entity
        : (entity as Node)?.GetAll<Component>().Find(type.IsInstanceOfType);
}
