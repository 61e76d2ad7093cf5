namespace Tessel.Net;

/// <summary>What a bonus mission asks for.</summary>
public enum BonusMissionType
{
    Chara = 1,
    CharaDormType = 2,
    CardLevel = 3,
    CardRarity = 4,
    CardLessonSkillLevel = 5,
    CardLimitBreak = 6,
    CardElement = 7,
    CardAwaking = 8,
    SessionLuc = 9,
    SessionUnisonLink = 10,
}
