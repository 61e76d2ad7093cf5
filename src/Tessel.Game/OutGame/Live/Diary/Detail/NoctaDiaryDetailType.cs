namespace Tessel.OutGame;

/// <summary>How the detail dialog counts its pages and names them.</summary>
public enum NoctaDiaryDetailType
{
    Fav = 0,
    Month = 1,
    Num = 2,
    Hidden = 3,
}
