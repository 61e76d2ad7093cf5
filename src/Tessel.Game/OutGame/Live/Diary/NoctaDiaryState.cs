namespace Tessel.OutGame;

/// <summary>The two screens of the diary: the bed, and the pages.</summary>
public enum NoctaDiaryState
{
    Top = 0,
    List = 1,
}
