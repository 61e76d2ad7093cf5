namespace Tessel.Runtime.Assets;

/// <summary>
/// Marks a static method that builds a built-in resource: a node tree or an asset. It runs once, and its result is
/// copied for each use. Each parameter is a fresh component for the method to wire, which then joins the tree's root
/// unless the method has attached it elsewhere. Without a path, the template is found by its first parameter's type.
/// </summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string? path = null) : Attribute
{
    public string? Path => path;
}
