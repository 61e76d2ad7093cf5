namespace Tessel.UI;

/// <summary>Marks a text whose font depends on the language. With one language, it has nothing to do.</summary>
public sealed class LocalFontReplacer : Component;
