namespace Tessel.Data;

/// <summary>What a card list is shown for.</summary>
public enum CardDeckType
{
    None,
    Lesson,
    Session,
    CharaList,
    BreakThrough,
    Profile,
    NoctaLoad,
}
