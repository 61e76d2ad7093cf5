/*
 * Decides whether a present passes a pair of bit masks, and supplies the titles and button labels
 * from which those masks are chosen. IsShow reads filters[0] as the expiry mask and filters[1] as
 * the category mask, and a present must pass both. Within one group the bits are alternatives: a
 * present passes if the bit for its own kind is on.
 */
namespace Tessel.OutGame;

/// <summary>Which presents a filter lets through. A filter holds one mask a group, expiry first.</summary>
public static class PresentFilter
{
    public static readonly string[] filterLimit = ["期限あり", "期限なし"];

    /// <summary>
    /// Order matters: label i stands for bit 1 &lt;&lt; i, so index 0 is Gold (1) and index 6 is
    /// Other (64).
    /// </summary>
    public static readonly string[] filterCategory =
        [TextTemp.CommonGoldName, "カード", "ジェム", "強化\nポイント", "ガチャ\nチケット", "消費\nアイテム", "その他"];

    /// <summary>
    /// Builds a new array on each read, so changing one caller's masks leaves the next caller's
    /// alone.
    /// </summary>
    public static int[] Default => [(int)PresentFilerLimit.MAX, (int)PresentFilterCategory.MAX];

    public static string GetFilterName(PresentFilterType type) => type switch
    {
        PresentFilterType.Limit => "期限",
        PresentFilterType.Category => "種類",
        _ => "",
    };

    public static string[]? GetFilterText(PresentFilterType type) => type switch
    {
        PresentFilterType.Limit => filterLimit,
        PresentFilterType.Category => filterCategory,
        _ => null,
    };

    public static int GetFilterLength(PresentFilterType type) => GetFilterText(type)?.Length ?? -1;

    /// <summary>
    /// True if a holds all the bits of b: IsMatch(5, 4) is true, IsMatch(5, 2) is false.
    /// </summary>
    public static bool IsMatch(int a, int b) => (a & b) == b;

    public static bool IsShow(UserPresent present, int[] filters) =>
        IsShowLimit(present, filters[0]) && IsShowCategory(present, filters[1]);

    public static bool IsShowLimit(UserPresent present, int flag) => flag switch
    {
        0 => false,
        (int)PresentFilerLimit.MAX => true,
        _ => (IsMatch(flag, (int)PresentFilerLimit.Limit) && present.ExpireAt.HasValue)
            || (IsMatch(flag, (int)PresentFilerLimit.NoLimit) && !present.ExpireAt.HasValue),
    };

    /// <summary>Gacha points have no button of their own, so only the whole mask lets them through.</summary>
    public static bool IsShowCategory(UserPresent present, int flag) => flag switch
    {
        0 => false,
        (int)PresentFilterCategory.MAX => true,
        _ => BitOf(present.Category) is { } bit && IsMatch(flag, (int)bit),
    };

    /// <summary>
    /// Null makes IsShowCategory reject the present under a partial mask.
    /// </summary>
    private static PresentFilterCategory? BitOf(PresentCategory category) => category switch
    {
        PresentCategory.Gold => PresentFilterCategory.Gold,
        PresentCategory.Card => PresentFilterCategory.Card,
        PresentCategory.Gem => PresentFilterCategory.Gem,
        PresentCategory.ExpPoint => PresentFilterCategory.ExpPoint,
        PresentCategory.GachaTicket => PresentFilterCategory.GachaCoin,
        PresentCategory.Item => PresentFilterCategory.UseItem,
        PresentCategory.Other => PresentFilterCategory.Other,
        _ => null,
    };
}
