namespace Tessel.OutGame;

/// <summary>A rule between parts of an article; it shows nothing of the content.</summary>
public sealed partial class UINewsContentLine : NewsContentBase;
