namespace Tessel.Net;

/// <summary>What an article is about.</summary>
public enum NewsType
{
    None = 0,
    Campaign = 1,
    Gacha = 2,
    Other = 3,
    Event = 4,
    Bug = 5,
    SeriousBug = 6,
    Media = 7,
}
