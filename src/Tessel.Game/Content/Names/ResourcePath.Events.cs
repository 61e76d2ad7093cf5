/*
 * Builds the resource names for music, events, gachas, votes, the sugoroku board, the noctadiary
 * and the whole event. Methods that take a number pad it to the width their resource family uses;
 * methods that take a name or path only put a folder before it. Nothing is looked up or checked,
 * so a wrong id shows only when the resource is loaded.
 */
namespace Tessel.Content;

partial class ResourcePath
{
    /// <summary>
    /// Music ids take three digits, while event ids below take six.
    /// </summary>
    public static string GetMusicImagePath(int musicId) => Name($"live/music/music_image_{musicId:D3}");

    public static string GetMusicCharaPath(string filename) => $"live/chara/{filename}";

    public static string GetEventTopPath(int eventId) => Name($"live/event/top/event_top_{eventId:D6}");

    public static string GetEventPointPath(int eventId) => Name($"live/event/pointicon/point_icon_event_{eventId:D6}");

    public static string GetEventLogoPath(int eventId) => Name($"live/event/logo/logo_event_{eventId:D6}");

    /// <summary>
    /// The caller supplies the whole file name, so any padding must already be in it.
    /// </summary>
    public static string GetEventBoxGachaPath(string name) => $"live/event/boxgacha/{name}";

    public static string GetLessonBG(string field) => $"lesson/stage/bg_l_{field}";

    public static string GetSessionScreenPath(string path) => $"session/screen/{path}";

    public static string GetNewsPath(int newsId) => Name($"news/news_{newsId:D6}");

    /// <summary>
    /// Gacha ids take eight digits: 12 gives gacha_button_00000012.
    /// </summary>
    public static string GetGachaButtonPath(int id) => Name($"gacha/button/gacha_button_{id:D8}");

    /// <summary>
    /// The folder is snaptop but the file begins with gacha_top.
    /// </summary>
    public static string GetGachaSnapTopPath(int id) => Name($"gacha/snaptop/gacha_top_{id:D8}");

    public static string GetGachaLotButtonPath(string path) => $"gacha/lotbutton/{path}";

    public static string GetGachaButtonBalloonImagePath(string path) => $"gacha/balloon/{path}";

    public static string GetGachaButtonBadgeImagePath(string path) => $"gacha/badge/{path}";

    public static string GetPanelMissionButtonImagePath(string path) => $"mission/icon/{path}";

    public static string GetVoteTopPath(int eventId) => Name($"vote/top/vote_top_{eventId:D6}");

    /// <summary>
    /// The icon and the badge of one vote share the event id and differ in folder and prefix.
    /// </summary>
    public static string GetVoteHomeTopButtonIconPath(int eventId) =>
        Name($"vote/homebutton/icon/vote_icon_{eventId:D6}");

    public static string GetVoteHomeTopButtonBadgePath(int eventId) =>
        Name($"vote/homebutton/badge/vote_badge_{eventId:D6}");

    /// <summary>
    /// The file name is the number alone, so 7 gives 007.
    /// </summary>
    public static string GetSugorokuDiceMaterialPath(int id) => Name($"live/event/sugoroku/dice/material/{id:D3}");

    /// <summary>
    /// The floor type is not padded, unlike the other sugoroku numbers.
    /// </summary>
    public static string GetSugorokuFloorPath(int floorType) => Name($"live/event/sugoroku/floor/floor_{floorType}");

    public static string GetSugorokuSelectDicePath(int selectType) =>
        Name($"live/event/sugoroku/ui/icon_button_sugoroku_select_{selectType:D2}");

    public static string GetSugorokuBackgroundSpritePath(int selectType) =>
        Name($"live/event/sugoroku/ui/bg_gradation_{selectType:D2}");

    /// <summary>
    /// The date mark comes before the number: type 3 gives header_sugoroku_date_03 with a date and
    /// header_sugoroku_03 without.
    /// </summary>
    public static string GetSugorokuBingoHeaderPath(int headerType, bool isExistDate) =>
        Name($"live/event/sugoroku/ui/header_sugoroku_{(isExistDate ? "date_" : "")}{headerType:D2}");

    public static string GetSugorokuBingoWindowPath(int windowType) =>
        Name($"live/event/sugoroku/ui/window_sugoroku_{windowType:D2}");

    public static string GetSugorokuBingoBoardBasePath(int baseType) =>
        Name($"live/event/sugoroku/ui/base_sugoroku_bingo_{baseType:D2}");

    public static string GetNoctaDiaryPhotoPath(string name) => $"noctadiary/photo/{name}";

    /// <summary>
    /// Left, right and list are three pictures of the same type, so a new type needs all three
    /// wherever all are shown.
    /// </summary>
    public static string GetNoctaDiaryRareLeft(int type) => Name($"noctadiary/rare/noctadiary_rare_left_{type:D3}");

    public static string GetNoctaDiaryRareRight(int type) => Name($"noctadiary/rare/noctadiary_rare_right_{type:D3}");

    public static string GetNoctaDiaryRareList(int type) => Name($"noctadiary/rare/noctadiary_rare_list_{type:D3}");

    /// <summary>
    /// No underscore stands before the number: course 4 gives noctadiary_course04.
    /// </summary>
    public static string GetNoctaDiaryCourseImagePath(int courseId) =>
        Name($"noctadiary/courseicon/noctadiary_course{courseId:D2}");

    /// <summary>
    /// Baggage and body are separate pictures, and the resource names say minecart where the
    /// methods say truck.
    /// </summary>
    public static string GetWholeEventTruckBaggageImagePath(int assetId) =>
        Name($"wholeevent/item_minecart_baggage_{assetId:D2}");

    public static string GetWholeEventTruckBodyImagePath(int assetId) =>
        Name($"wholeevent/item_minecart_body_{assetId:D2}");

    public static string GetWholeEventTextAllImagePath(int assetId) => Name($"wholeevent/text_all_{assetId:D2}");

    public static string GetWholeEventTextPersonalImagePath(int assetId) =>
        Name($"wholeevent/text_personal_{assetId:D2}");

    /// <summary>
    /// The file says buildprogress, not building, so the name cannot be derived from the method's.
    /// </summary>
    public static string GetWholeEventTextBuildingImagePath(int assetId) =>
        Name($"wholeevent/text_buildprogress_{assetId:D2}");
}
