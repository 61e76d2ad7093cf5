/*
 * Turns a card's rarity and element into short codes, puts them into path formats and loads the
 * sprite found there. The getters choose the format and sort out the cases that have no sprite,
 * and Load does the formatting and lookup for paths under RESOURCE_PATH_BASE, while Mark goes
 * through Skin. No state is kept between calls, and callers must be ready for null from the
 * getters that allow it.
 */
namespace Tessel.UI;

/// <summary>The built-in frames, backgrounds and plates that go around a card's picture.</summary>
public static class CardSprite
{
    public const string RARITY_N = "n";
    public const string RARITY_R = "r";
    public const string RARITY_SR = "sr";
    public const string RARITY_SSR = "ssr";
    public const string ELEMENT_P = "p";
    public const string ELEMENT_C = "c";
    public const string ELEMENT_E = "e";
    public const string LABEL_HART = "heart";
    public const string LABEL_BUDDY = "buddy";
    public const string LABEL_EDIT = "hensei";
    public const string LABEL_LESSON = "lesson";
    public const string LABEL_PAIR = "pair";
    public const string RESOURCE_PATH_BASE = "UI/Card/";
    /// <summary>
    /// Rarity.SR fills this in as "UI/Card/IconFrame/icon_frame_sr".
    /// </summary>
    public const string ICON_FRAME = RESOURCE_PATH_BASE + "IconFrame/icon_frame_{0}";
    public const string STAND_NAME = RESOURCE_PATH_BASE + "Name/{0}_{1}";
    public const string STAND_BACKGROUND = RESOURCE_PATH_BASE + "StandBackground/bg_{0}_{1}";
    public const string STAND_BREAK = RESOURCE_PATH_BASE + "StandBreak/{0}_{1}";
    public const string STAND_FRAME = RESOURCE_PATH_BASE + "StandFrame/card_frame_{0}";
    /// <summary>
    /// The element comes before the rarity, as Background passes them: a Cool card of rarity R
    /// gives "icon_bg_c_r".
    /// </summary>
    public const string ICON_BACKGROUND = RESOURCE_PATH_BASE + "IconBackground/icon_bg_{0}_{1}";

    public static string GetRarityString(Rarity rarity) => rarity switch
    {
        Rarity.N => RARITY_N,
        Rarity.R => RARITY_R,
        Rarity.SR => RARITY_SR,
        Rarity.SSR => RARITY_SSR,
        _ => "",
    };

    public static string GetElementString(ElementType type) => type switch
    {
        ElementType.Passion => ELEMENT_P,
        ElementType.Cool => ELEMENT_C,
        ElementType.Elegant => ELEMENT_E,
        _ => "",
    };

    /// <summary>
    /// The NPC case is decided first, so an NPC of rarity SR or SSR still gets a background, where
    /// Background would return null.
    /// </summary>
    public static Sprite? GetIconBackGround(ElementType type, Rarity rarity, bool isNPC) =>
        isNPC ? Load(RESOURCE_PATH_BASE + "IconBackground/bg_npc") : Background(ICON_BACKGROUND, type, rarity);

    /// <summary>
    /// The element has no effect on the frame: an NPC has one fixed frame, and other cards go by
    /// rarity alone.
    /// </summary>
    public static Sprite? GetIconFrame(ElementType type, Rarity rarity, bool isNPC) =>
        isNPC ? Load(RESOURCE_PATH_BASE + "IconFrame/icon_flame_npc") : Load(ICON_FRAME, GetRarityString(rarity));

    public static Sprite? GetIconLabel(string label) => Load(RESOURCE_PATH_BASE + "IconLabel/{0}", label);

    /// <summary>
    /// N has no rarity mark, so it returns null before a path is built.
    /// </summary>
    public static Sprite? GetIconRarity(Rarity rarity) =>
        rarity == Rarity.N ? null : Load(RESOURCE_PATH_BASE + "IconRarity/rarity_{0}", GetRarityString(rarity));

    public static Sprite? GetStandBackGround(ElementType type, Rarity rarity) =>
        Background(STAND_BACKGROUND, type, rarity);

    public static Sprite? GetStandFrame(ElementType type, Rarity rarity) => Load(STAND_FRAME, GetRarityString(rarity));

    /// <summary>
    /// SR shares the name plates of SSR: character 12 gives "12_ssr" for both, but "12_r" for R.
    /// </summary>
    public static Sprite? GetStandName(int charaId, Rarity rarity) =>
        Load(STAND_NAME, charaId, GetRarityString(rarity == Rarity.SR ? Rarity.SSR : rarity));

    /// <summary>
    /// The count is part of the asset's name, so Cool with 3 breaks loads "c_3". CardStandIcon asks
    /// only for counts above 0.
    /// </summary>
    public static Sprite? GetStandBreak(ElementType type, int breakCount) =>
        Load(STAND_BREAK, GetElementString(type), breakCount);

    /// <summary>A mark that is the same on every card.</summary>
    internal static Sprite Mark(string name) => Skin.Load($"Card/Mark/{name}");

    /// <summary>The large or the small mark if an event features the card, else none.</summary>
    internal static Sprite? BuzzMark(Card card, Sprite large, Sprite small) =>
        GlobalDataManager.I.Data.GetEventBuzzType(card.Id) switch
        {
            EventBuzzCard.BuzzType.Normal => large,
            EventBuzzCard.BuzzType.Small => small,
            _ => null,
        };

    // The rarer cards bring their own backdrop.
    private static Sprite? Background(string format, ElementType type, Rarity rarity) =>
        rarity is Rarity.SR or Rarity.SSR ? null : Load(format, GetElementString(type), GetRarityString(rarity));

    /// <summary>
    /// A format without placeholders, such as the NPC paths, passes through string.Format
    /// unchanged, but a literal brace in a path would have to be doubled.
    /// </summary>
    private static Sprite? Load(string format, params ReadOnlySpan<object?> parts) =>
        Resources.Load<Sprite>(string.Format(format, parts));
}
