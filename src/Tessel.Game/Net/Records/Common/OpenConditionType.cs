/*
 * Classifies the conditions held in OpenConditionData, where an unassigned Type reads as None. The
 * numbers skip 7, so the explicit values must stay: automatic numbering would shift MainStoryRead
 * and all that follow.
 */
namespace Tessel.Net;

/// <summary>The kinds of <see cref="OpenConditionData"/>.</summary>
public enum OpenConditionType
{
    None = 0,
    LessonClear = 1,
    SessionClear = 2,
    UserLevel = 3,
    StoryLevel = 4,
    CharaLevel = 5,
    CardLevel = 6,
    MainStoryRead = 8,
    CharaStoryRead = 9,
    LessonStoryRead = 10,
    CardStoryRead = 11,
    LessonMissionClear = 12,
    CardAbility = 13,
    LessonSensitivity = 14,
    BeginnerMissionComplete = 15,
    EventPoint = 16,
    StoryHomeTop = 17,
    TradeItemTrade = 18,
    Purchase = 19,
    SugorokuEnemy = 20,
    EventStoryOpenItem = 21,
    LongTalk = 22,
    NoctaKey = 23,
}
