namespace Tessel.Net;

/// <summary>The kinds of login bonus.</summary>
public enum LoginBonusType
{
    Normal = 1,
    Total = 2,
    Event = 3,
    Comeback = 4,
    General = 5,
    NoSerifEvent = 6,
}
