/*
 * Numbers the things a condition can open from 1, so an unassigned value, 0, matches no member.
 */
namespace Tessel.Net;

/// <summary>What a condition opens.</summary>
public enum OpenTargetType
{
    MainStory = 1,
    Lesson = 2,
    Session = 3,
    CharaStory = 4,
    CrossStory = 5,
    CharaVoice = 6,
    LessonStory = 7,
    MusicVideo = 8,
    Event = 9,
    CardStory = 10,
    EventStory = 11,
    TradeItem = 12,
    LessonTalk = 13,
    LongTalk = 14,
}
