namespace Tessel.Net;

/// <summary>The story level bonus shown after a play.</summary>
public sealed class LevelUpBonus
{
    public int PrevExp;
    public int CurrentExp;
    public int PrevExpTable;
    public int[] NextExpTable;
    public string[] DialogMsg;
}
