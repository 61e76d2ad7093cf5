namespace Tessel.Net;

/// <summary>How a long talk is earned.</summary>
public enum LongTalkType
{
    TradeItemReward = 1,
}
