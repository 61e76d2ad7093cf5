namespace Tessel.Runtime.Text;

/// <summary>One UTF-16 unit of a text, with what the tags around it say.</summary>
internal struct StyledCharacter
{
    /// <summary>0 for a unit that takes no room: part of a tag, a control, the second half of a pair.</summary>
    public int CodePoint;
    public float Size;
    public bool Bold;
    public Color? Color;
    public FontMaterial? Material;

    public readonly bool IsSpace => CodePoint is ' ' or '\t' or '\u3000' or '\u00a0';

    public readonly bool IsInked => CodePoint is not (0 or '\n') && !IsSpace;
}
