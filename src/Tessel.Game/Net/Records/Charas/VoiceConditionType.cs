/*
 * Tells voice conditions apart by explicit numbers, from 0 to 16 without a gap. A field of this
 * type that is never assigned reads as Other, the zero value.
 */
namespace Tessel.Net;

/// <summary>When a character's voice is unlocked or played.</summary>
public enum VoiceConditionType
{
    Other = 0,
    LessonMissionClear = 1,
    LessonClear = 2,
    SessionStartAsMain = 3,
    SessionStartAsSub = 4,
    SessionResultLose = 5,
    SessionResultWinByContinue = 6,
    SessionResultWin = 7,
    PairSkillAsMain = 8,
    PairSkillAsMainWithSub = 9,
    PairSkillAsSub = 10,
    PairSkillAsSubWithMain = 11,
    HomeSpecifyMainStory = 12,
    HomeSpecifyTime = 13,
    HomeSpecifyMonth = 14,
    HomeSpecifyDays = 15,
    HomeCharaBirthday = 16,
}
