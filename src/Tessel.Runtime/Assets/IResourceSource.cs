namespace Tessel.Runtime.Assets;

/// <summary>A store of built-in resources other than templates.</summary>
public interface IResourceSource
{
    /// <summary>The resource at a path as the given type, or null.</summary>
    Entity? Load(string path, Type type);
}
