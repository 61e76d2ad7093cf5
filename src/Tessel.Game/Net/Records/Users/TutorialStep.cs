namespace Tessel.Net;

/// <summary>The steps of the tutorial, as bit numbers of <see cref="User.TutorialState"/>.</summary>
public enum TutorialStep
{
    Story1 = 0,
    Story2 = 1,
    Story3 = 2,
    Gacha = 3,
    Story4 = 4,
    Story5 = 5,
    Story6 = 6,
    Lesson = 7,
    NoctaRoad = 8,
    Summary = 9,
    Complete = 10,
    Session = 11,
    EditDeck = 12,
    LevelUp = 13,
    LimitBreak = 14,
    Lesson2 = 15,
    MusicVideo = 16,
    Vote = 17,
    PairBonusLesson = 18,
    PairBonusSession = 19,
    GachaStamp = 20,
    End = 21,
}
