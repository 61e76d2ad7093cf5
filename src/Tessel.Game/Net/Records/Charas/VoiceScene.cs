/*
 * Gives each scene an explicit number, from 0 to 18 without a gap. A VoiceData whose Scene is
 * never assigned therefore reads as Other.
 */
namespace Tessel.Net;

/// <summary>Where a voice line is used.</summary>
public enum VoiceScene
{
    Other = 0,
    Home = 1,
    CardAwake = 2,
    CardLimitBreak = 3,
    CardFullPower = 4,
    DailyMissionComplete = 5,
    GachaLotSpecial = 6,
    LessonPrepare = 7,
    LessonResult = 8,
    LoginBonus = 9,
    LoginBonusSpecial = 10,
    SessionLose = 11,
    SessionPairSkill = 12,
    SessionPairSkillExecute = 13,
    SessionPairSkillGaugeMax = 14,
    SessionPrepare = 15,
    SessionResult = 16,
    SessionSupportSkill = 17,
    SessionTurnAction = 18,
}
