/*
 * Names the effects by id and groups some of them into lists for loading. Several names may carry
 * one id, so an id cannot be turned back into a single name, and a switch cannot have a case for
 * each name that shares one. COMMON_SE_IDS and SESSION_CHEER_IDS are built from the constants and
 * follow them, while SESSION_SE_IDS repeats plain numbers and has to be edited by hand. The lists
 * are shared arrays: readonly protects the reference, not the elements.
 */
namespace Tessel.Content;

/// <summary>The sound effects that code plays by name. Ids repeat where two events share one sound.</summary>
public static class SE_ID
{
    public const uint TITLE_TAP = 9;
    /// <summary>
    /// The ids from 2 to 8, from here to REWARD_GET_LARGE, are the ones that COMMON_SE_IDS holds.
    /// </summary>
    public const uint OK = 2;
    public const uint CANCEL = 3;
    public const uint OK_LARGE = 4;
    public const uint TAB_CHANGE = 5;
    public const uint TRANSITION = 6;
    public const uint REWARD_GET = 7;
    public const uint REWARD_GET_LARGE = 8;
    public const uint WARNING = 10;
    public const uint PRESENT_RECEIVE = 122;
    public const uint FOOTSTEPS = 104;
    public const uint INSPIRE = 105;
    public const uint JUMP_TO_BED = 106;
    public const uint LAND_ON_BED = 107;
    /// <summary>
    /// The same sound as TRANSITION, so COMMON_SE_IDS already covers it.
    /// </summary>
    public const uint DECK_SLIDE = 6;
    public const uint UNLOCK_MAIN_STORY = 175;
    public const uint NEW_CHARA_TRANSITION = 93;
    /// <summary>
    /// Id 51 also serves BINGO_COMPLETE, LESSON_RESULT_MISSION_CLEAR and
    /// SESSION_RESULT_MISSION_ACHEIVE_WINDOW; a new sound under this id changes all four.
    /// </summary>
    public const uint NEW_CHARA_GET = 51;
    /// <summary>
    /// Shares id 105 with INSPIRE.
    /// </summary>
    public const uint NOCTADIARY_WAKABLE = 105;

    public const uint CARD_LEVEL_UP = 11;
    public const uint CARD_SELL = 12;
    public const uint CARD_BREAKTHROUGH_EFFECT = 13;
    public const uint CARD_BREAKTHROUGH = 15;
    /// <summary>
    /// Shares id 15 with CARD_BREAKTHROUGH.
    /// </summary>
    public const uint ABILITY_RELEASE_AWAKE = 15;
    public const uint ABILITY_RELEASE_OPEN_PANEL = 16;
    public const uint ABILITY_RELEASE_STEP_UP = 17;
    public const uint ABILITY_RELEASE_STATUS_UP_WINDOW = 18;
    /// <summary>
    /// Shares id 10 with WARNING, which lies outside COMMON_SE_IDS.
    /// </summary>
    public const uint ABILITY_RELEASE_DIALOG_GOLD = 10;

    /// <summary>
    /// Shares id 49 with LESSON_RESULT_GAUGE_UP_2.
    /// </summary>
    public const uint GACHA_ITEM_GAUGE_UP = 49;
    public const uint GACHA_ITEM_GET = 131;
    public const uint GACHA_SHOW_SIGN = 160;

    public const uint VOTE_DRUM_ROLL = 141;
    public const uint VOTE_APPEARANCE = 142;
    public const uint VOTE_CHEER = 143;
    public const uint VOTE_LIGHT_OFF = 145;
    public const uint VOTE_GRADE_UP_FADE_OUT = 146;
    public const uint VOTE_ARCHIVE = 147;
    public const uint VOTE_RESULT_CHARA_APPEAR = 148;

    public const uint COUNTDOWN_CHIBICHARA_LOOK_IN = 163;
    public const uint COUNTDOWN_DAYCOUNT = 164;
    public const uint COUNTDOWN_MOVE_CURTAIN = 166;
    public const uint COUNTDOWN_CHIBICHARA_ARM = 167;
    public const uint COUNTDOWN_CHIBICHARA_WALK = 168;
    public const uint COUNTDOWN_OPEN_CURTAIN = 169;
    public const uint COUNTDOWN_CHIBICHARA_WAVE_HANDS = 170;

    public const uint SUGOROKU_WALK_FLOOR = 171;
    public const uint SUGOROKU_HIGH_TOUCH = 172;
    public const uint SUGOROKU_SURPRISED = 173;
    public const uint SUGOROKU_WALK_STOP = 174;
    /// <summary>
    /// This and the next id are those of REWARD_GET and TAB_CHANGE, both in COMMON_SE_IDS.
    /// BINGO_COMPLETE is not in that list.
    /// </summary>
    public const uint BINGO_GET_CHARA = 7;
    public const uint BINGO_BOUNCE_SINGLE = 5;
    public const uint BINGO_COMPLETE = 51;

    public const uint LESSON_CARD_SELECT = 23;
    public const uint LESSON_TALK_CUTIN = 25;
    public const uint LESSON_GEM_DROP_1 = 26;
    public const uint LESSON_GEM_DROP_2 = 27;
    public const uint LESSON_GEM_DROP_3 = 28;
    /// <summary>
    /// The drops cannot be counted up from the first: 26, 27 and 28 are followed by 108, because 29
    /// is LESSON_GEM_FLY.
    /// </summary>
    public const uint LESSON_GEM_DROP_4 = 108;
    public const uint LESSON_GEM_DROP_SS = 162;
    public const uint LESSON_GEM_FLY = 29;
    public const uint LESSON_CARD_SELECT_ON_FEVER = 30;
    public const uint LESSON_SENSIVILITY_GAUGE_UP = 33;
    public const uint LESSON_GAUGE_UP = 34;
    public const uint LESSON_FEVER_GAUGE_UP = 35;
    public const uint LESSON_COMM_POINT_UP = 37;
    public const uint LESSON_STORY_START = 38;
    public const uint LESSON_FEVER_GAUGE_DOWN = 117;
    public const uint LESSON_SKILL = 40;
    public const uint LESSON_TRANSITION_SHEEP = 45;
    public const uint LESSON_FILL_CARD = 46;
    public const uint LESSON_EVENT_BATTLE_OCCUR = 97;
    public const uint LESSON_RESULT_UNISONLINK = 36;
    public const uint LESSON_RESULT_GAUGE_UP_1 = 47;
    public const uint LESSON_RESULT_CARD_LV_UP = 48;
    /// <summary>
    /// Not one above LESSON_RESULT_GAUGE_UP_1: 48 lies between them and is
    /// LESSON_RESULT_CARD_LV_UP.
    /// </summary>
    public const uint LESSON_RESULT_GAUGE_UP_2 = 49;
    public const uint LESSON_RESULT_COMMU_LV_UP = 50;
    public const uint LESSON_RESULT_MISSION_CLEAR = 51;

    /// <summary>
    /// SESSION_SE_IDS writes this id as the number 116, so a change here needs the same change
    /// there. That holds for the other session ids in that list too.
    /// </summary>
    public const uint SESSION_START = 116;
    public const uint SESSION_SUKI_APPEAR_SMALL = 54;
    public const uint SESSION_SUKI_APPEAR_MIDDLE = 55;
    public const uint SESSION_SUKI_APPEAR_LARGE = 56;
    public const uint SESSION_CHEER_A = 57;
    public const uint SESSION_CHEER_B = 58;
    public const uint SESSION_CHEER_C = 59;
    public const uint SESSION_SUKI_TO_GAUGE = 111;
    public const uint SESSION_SUPPORT_SKILL_RECAST_END = 60;
    public const uint SESSION_SUPPORT_SKILL_PLAY = 61;
    public const uint SESSION_SUPPORT_DAMAGE = 67;
    public const uint SESSION_SUPPORT_BUFF = 68;
    public const uint SESSION_SUPPORT_DEBUFF = 69;
    public const uint SESSION_SUPPORT_STATUS_POISON = 70;
    public const uint SESSION_SUPPORT_STATUS_SLEEP = 71;
    public const uint SESSION_SUPPORT_STATUS_SILENT = 72;
    public const uint SESSION_SUPPORT_RECOVER = 73;
    public const uint SESSION_STATUS_POISON = 74;
    public const uint SESSION_STATUS_SLEEP = 75;
    public const uint SESSION_STATUS_SILENT = 76;
    public const uint SESSION_TIMEUP_COUNT_DOWN = 78;
    public const uint SESSION_TIMEUP = 79;
    public const uint SESSION_RESULT_ITEM_GET = 52;
    public const uint SESSION_RESULT_EXP_POINT_GET = 81;
    /// <summary>
    /// Equal to SESSION_RESULT_EXP_POINT_GET, which is why 81 stands twice in SESSION_SE_IDS. Code
    /// that walks that list meets the id twice.
    /// </summary>
    public const uint SESSION_RESULT_MEDAL_GET = 81;
    public const uint SESSION_RESULT_MISSION_ACHEIVE_WINDOW = 51;
    public const uint SESSION_WIN_SUKI_MAX = 120;
    public const uint SESSION_RESULT_BONUS_EVENT_BATTLE_OCCUR = 98;
    public const uint SESSION_PAIR_SKILL_PLAY = 77;
    /// <summary>
    /// Pick this by name, not by adding to SESSION_PAIR_SKILL_PLAY: 77 is followed by 78, the
    /// countdown.
    /// </summary>
    public const uint SESSION_PAIR_SKILL_PLAY_5 = 135;
    public const uint SESSION_PAIR_SKILL_PLAY_6 = 136;
    public const uint SESSION_ADD_GAUGE = 137;

    public const uint FORTUNE_DRAW_BIG_WIN = 149;
    public const uint FORTUNE_DRAW = 150;

    /// <summary>What a session loads before it starts.</summary>
    public static readonly uint[] SESSION_SE_IDS =
    [
        116, 54, 55, 56, 111, 60, 61, 57, 58, 59, 67, 68, 69, 70, 71, 72, 73, 74, 75, 76, 78, 79, 52, 81, 81, 51, 120,
        77, 135, 136, 137,
    ];

    /// <summary>
    /// In the order A, B, C, which is 57, 58, 59. All three are in SESSION_SE_IDS as well.
    /// </summary>
    public static readonly uint[] SESSION_CHEER_IDS = [SESSION_CHEER_A, SESSION_CHEER_B, SESSION_CHEER_C];

    /// <summary>What stays loaded from the login on.</summary>
    public static readonly uint[] COMMON_SE_IDS =
        [OK, CANCEL, OK_LARGE, TAB_CHANGE, TRANSITION, REWARD_GET, REWARD_GET_LARGE];
}
