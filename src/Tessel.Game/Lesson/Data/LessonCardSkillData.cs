/*
 * Describes one card's lesson skill as plain data: the two texts to display, and the effect,
 * timing, condition and target as enums with their values. It applies no rule itself.
 */
namespace Tessel.LessonPlay;

/// <summary>A card's lesson skill, as the hand shows it. The skills themselves are applied by the server.</summary>
public sealed class LessonCardSkillData
{
    /// <summary>
    /// The numbers here and in the enums below are written out, so inserting or moving a member
    /// does not shift the others.
    /// </summary>
    public enum EFFECT
    {
        GEM_COUNT_UP = 0,
        GEM_DROP_RATE_UP = 1,
        CONDITION_UP = 2,
        SLEEP_UP = 3,
        SENSIBILITY_UP = 4,
    }

    public enum TIMING
    {
        ALWAYS = 0,
        PERCENT = 1,
        CONDITIONS = 2,
    }

    public enum CONDITIONS
    {
        ATTR_MATCH = 0,
        ATTR_NOT_MATCH = 1,
        PAIR_ATTR = 2,
        GEM_OVER_COUNT = 3,
        GEM_BELOW_COUNT = 4,
        IN_FEVER = 5,
        OUT_FEVER = 6,
        NORMAL_STATE = 7,
        GOOD_STATE = 8,
        TOP_FORM_STATE = 9,
        STAGE_ATTR = 10,
    }

    public enum TARGET
    {
        SELF = 0,
        PAIR = 1,
        BOTH = 2,
    }

    /// <summary>
    /// LessonDataManager sets a no-skill text first and replaces both texts once the card has
    /// arrived and has a lesson skill.
    /// </summary>
    public string skillName = "";
    public string skillInfo = "";
    public EFFECT effect;
    public ElementType effect_element = ElementType.Passion;
    public float effect_value;
    public TIMING timing;
    public CONDITIONS conditions;
    public ElementType conditions_element = ElementType.Passion;
    public float condition_value;
    public TARGET target;
    public int effect_turn = 1;
}
