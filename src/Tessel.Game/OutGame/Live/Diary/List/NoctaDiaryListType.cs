namespace Tessel.OutGame;

/// <summary>The tabs of the diary's list of entries.</summary>
public enum NoctaDiaryListType
{
    Favorite = 0,
    CurrentMonth = 1,
    PrevMonth = 2,
    History = 3,
}
