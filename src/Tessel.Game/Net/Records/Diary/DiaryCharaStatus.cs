namespace Tessel.Net;

/// <summary>Whether a character of the diary sleeps.</summary>
public enum DiaryCharaStatus
{
    Normal = 0,
    Sleep = 1,
}
