/*
 * Classifies Item master records, with numbers separate from CommonItemType: GachaDiscount is 13
 * here but 16 there.
 */
namespace Tessel.Net;

/// <summary>The kinds of <see cref="Item"/>.</summary>
public enum ItemType
{
    Gem = 1,
    StoryKey = 2,
    MusicVideoTicket = 3,
    RecoveryLP = 4,
    RecoverySP = 5,
    RecoveryFullLP = 6,
    RecoveryFullSP = 7,
    Trade = 8,
    SkillGem = 9,
    PrivateKey = 10,
    EventPointBoost = 11,
    PrizeDraw = 12,
    GachaDiscount = 13,
    Dice = 14,
    NoctaKey = 15,
}
