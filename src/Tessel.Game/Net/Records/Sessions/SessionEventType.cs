namespace Tessel.Net;

/// <summary>The kinds of session.</summary>
public enum SessionEventType
{
    Normal = 1,
    Bonus = 2,
    Key = 3,
    SuperBonus = 4,
}
