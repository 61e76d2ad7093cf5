/*
 * Builds the resource names for login bonuses, fortunes, the footer, countdowns and screenshots.
 * Each is a fixed folder with an id or a given name added, and no method depends on another.
 */
namespace Tessel.Content;

partial class ResourcePath
{
    /// <summary>
    /// The whole path is lower-cased, whatever case the asset name comes in. The invariant form
    /// keeps the result the same under every system language.
    /// </summary>
    public static string GetLoginBonusPanelPath(string assetName) => $"loginbonus/{assetName}".ToLowerInvariant();

    public static string GetLoginBonusTitleImagePath(string titleImg) => $"loginbonus/title/{titleImg}";

    public static string GetBirthdayNamePath(int charaId) => Name($"loginbonus/birthday/name_{charaId}");

    public static string GetNewCharaLogoPath(int charaId) => Name($"newchara/logo/logo_{charaId:D3}");

    public static string GetLoginBonusIconPath(int id) => Name($"loginbonus/icon/loginbonusicon_{id:D4}");

    public static string GetFortuneBgPath(int fortuneId) =>
        Name($"loginbonus/fortune/bg/sheep_loop_fortune_{fortuneId:D6}");

    public static string GetFortuneObjPath(int fortuneId) =>
        Name($"loginbonus/fortune/objimage/objimage_{fortuneId:D6}");

    public static string GetFortuneTitlePath(int fortuneId) => Name($"loginbonus/fortune/title/title_{fortuneId:D6}");

    public static string GetFooterCampaignBadge(string assetName) => $"footer/campaignbadge/{assetName}";

    public static string GetFooterBalloon(string name) => $"home/footer/{name}";

    /// <summary>
    /// Not padded, so panel 3 is countdown_3.
    /// </summary>
    public static string GetCountdownPanelPath(int id) => Name($"countdown/panel/countdown_{id}");

    /// <summary>
    /// The file name is the bare day count, so 3 gives countdown/daycount/3.
    /// </summary>
    public static string GetCountdownDayCountImagePath(int dayCount) => Name($"countdown/daycount/{dayCount}");

    public static string GetScreenShotStampPath(int id) => Name($"screenshot/stamp/screenshot_stamp_{id:D5}");

    public static string GetScreenShotBGPath(int id) => Name($"screenshot/bg/screenshot_bg_{id:D5}");
}
