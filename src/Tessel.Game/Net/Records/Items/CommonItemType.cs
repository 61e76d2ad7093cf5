/*
 * CommonItem switches on this kind for descriptions, captions and links; there, only Item leads to
 * a master record, the rest answer at once.
 */
namespace Tessel.Net;

/// <summary>The kinds of <see cref="CommonItem"/>.</summary>
public enum CommonItemType
{
    Gold = 1,
    Coin = 2,
    Item = 3,
    ExpPoint = 4,
    Card = 5,
    StillPhoto = 6,
    GachaPoint = 7,
    LimitedItem = 8,
    LessonTalk = 9,
    EventStory = 10,
    Wappen = 11,
    LoginBonus = 12,
    GachaFix = 13,
    CardCapacity = 14,
    GachaFixType = 15,
    GachaDiscount = 16,
    CharaVoice = 17,
    StoryPoint = 18,
    LongTalk = 19,
}
