namespace Tessel.Net;

/// <summary>The screens of the Card tab.</summary>
public enum CardState
{
    Top = 0,
    List = 1,
    Breakthrough = 2,
    BreakthroughMaterial = 3,
    AbilityRelease = 6,
    Sale = 7,
    Levelup = 8,
    DeckSelect = 9,
    Storage = 10,
}
