namespace Tessel.UI;

/// <summary>Marks a picture as retouched by its material. It has no behaviour of its own.</summary>
public sealed class RetouchShader : Component;
