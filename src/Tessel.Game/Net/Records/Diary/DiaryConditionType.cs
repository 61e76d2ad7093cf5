namespace Tessel.Net;

/// <summary>The mood of a character of the diary.</summary>
public enum DiaryConditionType
{
    Normal = 0,
    Passion = 1,
    Cool = 2,
    Elegant = 3,
    Rarity = 4,
}
