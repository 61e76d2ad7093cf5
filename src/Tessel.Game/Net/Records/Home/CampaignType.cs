/*
 * Names the boost only; Campaign's lesson and session checks read its CampaignDisplayType, not
 * this value.
 */
namespace Tessel.Net;

/// <summary>What a campaign boosts.</summary>
public enum CampaignType
{
    CardExp = 1,
    UserRankExp = 2,
    CharaExp = 3,
    TalkPoint = 4,
    LessonGemDropRate = 5,
    NoctaPoint = 6,
    TradeItem = 7,
    SubLP = 8,
    StoryRankExp = 9,
    KeyLesson = 10,
    KeySession = 11,
    BwIconDisplay = 12,
    TradeBadge = 13,
}
