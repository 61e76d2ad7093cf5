namespace Tessel.UI;

/// <summary>Marks a drop-down list that sorts above its screen. It does nothing itself.</summary>
public sealed class DropDownOverrideSorting : Component;
