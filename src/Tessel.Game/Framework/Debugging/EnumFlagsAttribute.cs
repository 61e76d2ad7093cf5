/// <summary>Asks tools to show an enumeration field as a set of flags. It has no effect on the game.</summary>
public sealed class EnumFlagsAttribute : Vantor.VtrAttribute.InspectorAttribute;
