namespace Tessel.Runtime.UI;

/// <summary>Stacks its children from top to bottom.</summary>
public sealed class ColumnLayout() : LinearLayout(LayoutAxis.Vertical);
