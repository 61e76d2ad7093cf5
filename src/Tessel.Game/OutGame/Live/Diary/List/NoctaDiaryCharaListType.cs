namespace Tessel.OutGame;

/// <summary>The tabs of the diary's list of characters: those seen at all, and those seen in a rare page.</summary>
public enum NoctaDiaryCharaListType
{
    Normal = 0,
    Rare = 1,
}
