namespace Tessel.Net;

/// <summary>The user's own record.</summary>
public sealed class User
{
    public string Id;
    public string Name;
    public ExpGauge RankGauge;
    public ExpGauge StoryGauge;

    /// <summary>The points that are spent on levelling cards.</summary>
    public int ExpPoint;

    public int GachaPoint;
    public int Coin;

    /// <summary>Paid currency.</summary>
    public int Gold;

    public int FreeGold;
    public int CardCapacity;
    public int StorageCapacity;

    /// <summary>Stamina for lessons.</summary>
    public Stamina Lp;

    /// <summary>Stamina for sessions.</summary>
    public Stamina Sp;

    public string Introduction;

    /// <summary>The two cards on the home screen: main, then partner.</summary>
    public int[] HomeUserCardNos;

    public int MainWappenId;
    public int SubWappenId;

    /// <summary>Bit n is set once <see cref="TutorialStep"/> n is done.</summary>
    public int TutorialState;

    /// <summary>The bits that make the tutorial complete.</summary>
    public int TutorialEndState;

    public BeginnerMissionStatus BeginnerMissionStatus;
    public string PlayerCode;
    public int LoginCount;
    public DateTime CreatedAt;
}
