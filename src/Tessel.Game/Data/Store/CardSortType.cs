namespace Tessel.Data;

/// <summary>What a card list is sorted by.</summary>
public enum CardSortType
{
    CharaName,
    Rarity,
    Level,
    Evoluve,
    BreakThrough,
    NoctaLoad,
    Passion,
    Cool,
    Elegant,
    LessonSkill,
    StageSkill,
    SupportSkill,
    GetDate,
}

public enum SortOrderType
{
    Down,
    Up,
}
