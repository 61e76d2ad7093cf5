/*
 * Names the numeric ids that the lesson code hands to the sound manager, such as Close when a
 * result page hides; as constants they are compiled into their callers, which need rebuilding
 * after a change.
 */
namespace Tessel.LessonPlay;

/// <summary>The sound effects and jingles of the lesson's stage and result.</summary>
public static class LessonSounds
{
    public const uint Close = 2;
    public const uint UnisonLink = 36;
    public const uint FriendshipRises = 37;
    public const uint Skill = 40;
    public const uint StageChange = 45;
    public const uint StageChanged = 46;
    public const uint CardGauge = 47;
    public const uint CardLevelUp = 48;
    public const uint Counter = 49;
    public const uint FriendshipLevelUp = 50;
    public const uint MissionCleared = 51;

    public const uint ResultJingle = 3;
    public const uint RankUpJingle = 4;
    public const uint StoryOpensJingle = 5;
}
