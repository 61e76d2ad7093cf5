namespace Tessel.Runtime.Scenes;

/// <summary>
/// Marks a field, or a property with a backing field, as part of what a layout sets up: it is copied when its owner is
/// instantiated and stored when its owner goes into a bundle.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class AuthoredAttribute : Attribute;
