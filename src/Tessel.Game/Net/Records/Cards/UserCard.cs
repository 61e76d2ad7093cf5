namespace Tessel.Net;

/// <summary>The user's copy of a card.</summary>
public sealed class UserCard : IServerData<int>
{
    public int CardNo;
    public int CardId;
    public ExpGauge ExpGauge;
    public int MaxLevel;
    public CardImageType ImageType;
    public int LimitBreakCount;
    public int Passion;
    public int Cool;
    public int Elegant;

    /// <summary>Ability release in percent; the card awakens at 100.</summary>
    public int ReleaseRate;

    public int PairSkillLevel;
    public int PairSkillMaxLevel;
    public int SupportSkillLevel;
    public int SupportSkillMaxLevel;
    public int LessonSkillLevel;
    public int LessonSkillMaxLevel;

    /// <summary>Bits of <see cref="CardStateFlag"/>.</summary>
    public int State;

    public LimitBreakParam[] LimitBreakParams;

    /// <summary>The step reached on the ability board.</summary>
    public int CurrentStep;

    public int GetKey() => CardNo;
}
