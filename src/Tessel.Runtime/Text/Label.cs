namespace Tessel.Runtime.Text;

/// <summary>A plain text. Its outline, if it has one, is an <see cref="Outline"/> on the same node.</summary>
public class Label : TextGraphic;
