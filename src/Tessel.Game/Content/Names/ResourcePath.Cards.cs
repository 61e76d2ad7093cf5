/*
 * Builds the resource names of cards, items and wappens from their ids. The methods keep no state
 * and do not check that a resource exists. Names that contain a number go through Name, while
 * those made of text alone are returned directly. The digit counts are part of each name and must
 * match the stored resources.
 */
namespace Tessel.Content;

partial class ResourcePath
{
    /// <summary>
    /// Card 1234 at step 1 gives card/card/card_00001234_1; the step is not padded.
    /// </summary>
    public static string GetCardPath(int cardId, int evolvStep) => Name($"card/card/card_{cardId:D8}_{evolvStep}");

    public static string GetSmallCardPath(int cardId, int evolvStep) =>
        Name($"card/card_s/card_{cardId:D8}_{evolvStep}_s");

    public static string GetCardIconPath(int cardId, int evolvStep) => Name($"card/icon/icon_{cardId:D8}_{evolvStep}");

    public static string GetCardHomePath(int cardId, int evolvStep) => Name($"card/home/home_{cardId:D8}_{evolvStep}");

    /// <summary>
    /// Differs from GetCardHomePath only in the folder; the file name is the same.
    /// </summary>
    public static string GetCardSmallHomePath(int cardId, int evolvStep) =>
        Name($"card/smallhome/home_{cardId:D8}_{evolvStep}");

    public static string GetCardResultPath(int cardId, int evolvStep) =>
        Name($"card/result/result_{cardId:D8}_{evolvStep}");

    public static string GetCardBattlePath(int cardId, int evolvStep) =>
        Name($"card/battle/skillbutton_{cardId:D8}_{evolvStep}");

    /// <summary>
    /// Only an exact match gives white; any other text, or null, gives black.
    /// </summary>
    public static string GetCardIconAssetPath(string dorm) =>
        dorm == "白" ? "card/dormitory/dormitory_white" : "card/dormitory/dormitory_black";

    public static string GetCommonItemFramePath(int itemId) => Name($"item/frame/item_frame_{itemId:D5}");

    public static string GetCommonItemPath(int itemId) => Name($"item/icon/item_{itemId:D5}");

    public static string GetCommonLargeItemPath(int itemId) => Name($"item/large/item_{itemId:D5}");

    public static string GetCommonSmallItemPath(int itemId) => Name($"item/small/item_{itemId:D5}");

    public static string GetCommonItemDropPath(int itemId) => Name($"itemdrop/item_drop_{itemId:D5}");

    public static string GetCounterCommonItemDropPath(int itemId) => Name($"itemdrop/counter/item_counter_{itemId:D5}");

    public static string GetCommonLimitedItemPath(int itemId) => Name($"limiteditem/limiteditem_{itemId:D5}");

    public static string GetGoldItemImagePath(string path) => $"gold/{path}";

    public static string GetWappenIconPath(int wappenId) => Name($"wappen/icon/wappen_{wappenId:D8}");

    /// <summary>
    /// Pads to four digits, unlike the five of the other items here.
    /// </summary>
    public static string GetLessonSDItem(int itemID) => Name($"lesson/item/sd_item_{itemID:D4}");
}
