namespace Tessel.Runtime.UI;

/// <summary>The room something asks for on one axis.</summary>
/// <param name="Flexible">Its weight when spare room is shared out.</param>
public readonly record struct LayoutSize(float Min, float Preferred, float Flexible = 0);
