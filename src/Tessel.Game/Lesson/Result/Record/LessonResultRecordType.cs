namespace Tessel.LessonPlay;

/// <summary>The parts of the record page, by their place in its lists.</summary>
public enum LessonResultRecordType
{
    Chara = 0,
    Drop = 1,
    BonusMission = 2,
    EventPoint = 3,
    Gauge = 4,
}
