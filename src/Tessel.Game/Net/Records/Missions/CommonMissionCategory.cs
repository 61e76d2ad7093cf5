namespace Tessel.Net;

/// <summary>The list that a mission set appears in.</summary>
public enum CommonMissionCategory
{
    Normal = 1,
    Daily = 2,
    Weekly = 3,
    Event = 4,
    Beginner = 5,
    ComeBack = 6,
    Achievement = 7,
    Trophy = 8,
    Special = 9,
    Panel = 10,
}
