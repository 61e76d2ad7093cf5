/*
 * Each mark has a bit of its own, so a caller can combine them freely, and a new mark needs an
 * unused bit.
 */
namespace Tessel.UI;

/// <summary>The marks and labels that a card's icon may show.</summary>
[Flags]
public enum CardDetail
{
    None = 0,
    Lock = 1 << 0,
    NewIcon = 1 << 1,
    Element = 1 << 2,
    Evolv = 1 << 3,
    BreakThrough = 1 << 4,
    Level = 1 << 5,
    Buzz = 1 << 6,
    ElementValue = 1 << 8,
    LabelHart = 1 << 9,
    LabelBuddy = 1 << 10,
    LabelEditting = 1 << 11,
    LabelSessionEditing = 1 << 12,
    LabelLessonEditing = 1 << 13,
    LabelLesson = 1 << 14,
    LabelPair = 1 << 15,
    Rarity = 1 << 16,
    RarityEffect = 1 << 17,
    UnAcquired = 1 << 18,
    InvalidSkill = 1 << 19,
    AbilityReleaseRate = 1 << 20,
    Dormitory = 1 << 21,
    Sign = 1 << 22,
    /// <summary>
    /// Level takes the bottom text before AbilityReleaseRate and ElementValue, so adding either of
    /// those to this set still shows the level.
    /// </summary>
    Default = Lock | Element | Evolv | Level | Buzz | RarityEffect | Dormitory | Sign,
    Labels = LabelEditting | LabelLesson | LabelPair,
}
