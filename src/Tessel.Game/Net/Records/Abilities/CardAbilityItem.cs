namespace Tessel.Net;

/// <summary>One step of an ability board.</summary>
public sealed class CardAbilityItem
{
    public int Step;
    public int PrevStep;
    public int NeedLevel;
    public int NeedLimitBreakCount;
    public CardAbilityType Type;
    public string Params;
    public CardAbilityParam[] Parameters;
    public CommonItem[] Costs;

    /// <summary>0 when the step cannot be paid with gold.</summary>
    public int Gold;

    public OpenStatus Status;
    public string Description;

    public CardAbilityType DisplayType => Parameters[0].Type;

    public int DisplayParams => Parameters[0].Value;
}
