namespace Tessel.UI;

/// <summary>Marks a label as a row of the support mail's form.</summary>
public sealed class UIMenuAdvancedScrollItem : Component;
