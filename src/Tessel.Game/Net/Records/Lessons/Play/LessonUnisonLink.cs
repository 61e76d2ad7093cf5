namespace Tessel.Net;

/// <summary>A pair of characters whose link grew.</summary>
public sealed class LessonUnisonLink
{
    public int[] CharaIds;
    public string CombiName;
}
