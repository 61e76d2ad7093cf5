namespace Tessel.Runtime.UI;

/// <summary>Lines its children up from left to right.</summary>
public sealed class RowLayout() : LinearLayout(LayoutAxis.Horizontal);
