/*
 * Numbers the jingles in a range of their own: AudioEventHandler sends jingle ids and effect ids
 * to different players, so 7 is SESSION_WIN here but REWARD_GET in SE_ID. Being constants, they
 * are copied into calling assemblies, which must be rebuilt when a value changes.
 */
namespace Tessel.Content;

/// <summary>The jingles that code plays by name.</summary>
public static class JINGLE_ID
{
    public const uint START_LIVE = 2;
    public const uint LESSON_RESULT = 3;
    public const uint LESSON_RESULT_LEVEL_UP = 4;
    public const uint OPEN_STORY = 5;
    public const uint SESSION_WIN = 7;
    public const uint SESSION_LOSE = 8;
    public const uint LESSON_FINISH = 12;
    public const uint MISSION_CLEAR = 13;
    public const uint MISSION_COMPLETE = 14;
    public const uint VOTE_RESULT = 15;
    public const uint VOTE_STAGE_COMPLETE = 18;
    public const uint NEW_CHARA = 19;
    public const uint POP_UP_STORY = 20;
    public const uint VOTE_RESULT_TOP = 21;
    public const uint FORTUNE_OPEN = 22;
    public const uint FORTUNE_START = 23;
    public const uint GACHA_FIX_EFFECT_SR_PICK = 24;
    public const uint GACHA_FIX_EFFECT_SSR = 25;
    public const uint GACHA_FIX_EFFECT_SSR_PICK = 26;
}
