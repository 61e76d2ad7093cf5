namespace Tessel.Runtime.Animation;

/// <summary>
/// Lets clips call this method of a component on the animated node. It takes nothing, or one number, enumeration
/// member or string. Clips come from downloaded bundles, so no unmarked method can be reached.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ClipEventAttribute : Attribute;
