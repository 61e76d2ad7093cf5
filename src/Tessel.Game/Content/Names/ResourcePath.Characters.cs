/*
 * Builds the resource names of character images and animations. Most images differ by folder and
 * by how the character id is padded, which varies from none to three digits, so a format cannot be
 * copied from one method to another. Animations all lie under charaanim, apart from the lesson
 * interface ones, and common ones are chosen through a table.
 */
namespace Tessel.Content;

partial class ResourcePath
{
    /// <summary>
    /// Maps a character id to one of four shared animations, so several characters use the same
    /// one. An id missing here falls back to ac_common_3.
    /// </summary>
    private static readonly Dictionary<int, string> s_commonAnims = new()
    {
        [1] = "ac_common_2",
        [2] = "ac_common_5",
        [3] = "ac_common_3",
        [4] = "ac_common_4",
        [5] = "ac_common_2",
        [6] = "ac_common_4",
        [7] = "ac_common_2",
        [8] = "ac_common_5",
        [9] = "ac_common_2",
        [10] = "ac_common_5",
        [11] = "ac_common_4",
        [12] = "ac_common_5",
        [13] = "ac_common_4",
        [14] = "ac_common_3",
        [15] = "ac_common_3",
        [16] = "ac_common_3",
        [17] = "ac_common_4",
        [18] = "ac_common_3",
        [19] = "ac_common_3",
    };

    public static string GetFaceIconImagePath(int charaId) => Name($"chara/icon/face_{charaId:D3}");

    /// <summary>
    /// Expression 1 or lower is the plain face. Above that the number is padded in the folder but
    /// not in the file: character 5 with expression 2 gives chara/icon/02/face_005_2.
    /// </summary>
    public static string GetFaceIconImagePath(int charaId, int expId) =>
        expId <= 1 ? GetFaceIconImagePath(charaId) : Name($"chara/icon/{expId:D2}/face_{charaId:D3}_{expId}");

    public static string Get2DSDCharaPath(int charaId) => Name($"chara/sd/sd_render_{charaId}");

    public static string GetProfileDataPath(int charaId) => Name($"chara/profile/profiledata_{charaId:D3}");

    /// <summary>
    /// Two digits and no underscore before them, so character 5 gives chara05.
    /// </summary>
    public static string GetCharaNameImagePath(int charaId) => Name($"chara/nametexture/chara{charaId:D2}");

    public static string GetRoomCharaImagePath(int charaId) => Name($"chara/room/room_{charaId:D3}");

    public static string GetSignImagePath(int charaId, int imageType) => Name($"sign/sign_{charaId:D2}_{imageType}");

    public static string GetPanelMissionCharaImagePath(int charaId) =>
        Name($"mission/chara/panelmission_chara_{charaId:D2}");

    public static string GetAnimationPath(string filename) => $"charaanim/{filename}";

    /// <summary>
    /// Character 1 gives charaanim/ac_common_2, and character 20, not in the table, gives
    /// charaanim/ac_common_3.
    /// </summary>
    public static string GetCommonAnimationPath(int charaId) =>
        GetAnimationPath(s_commonAnims.GetValueOrDefault(charaId, "ac_common_3"));

    public static string GetEmotionAnimationPath() => "charaanim/ac_emotion";

    /// <summary>
    /// An id below 1 asks for the animation shared by all characters, without a suffix; id 7 adds
    /// _7.
    /// </summary>
    public static string GetLessonAnimationPath(string animationName, int charaId) =>
        charaId < 1 ? $"charaanim/ac_lesson_{animationName}" : Name($"charaanim/ac_lesson_{animationName}_{charaId}");

    public static string GetLiveStartAnimationPath() => "charaanim/ac_livestart";

    public static string GetSessionAnimationPath(int charaId) => Name($"charaanim/ac_session_{charaId}");

    public static string GetVoteAnimationPath() => "charaanim/ac_vote";

    public static string GetVoteResultAnimationPath() => "charaanim/ac_voteresult";

    public static string GetFortuneAnimationPath() => "charaanim/ac_fortune";

    public static string GetSugorokuAnimationPath() => "charaanim/ac_sugoroku";

    public static string GetWholeEventAnimationPath() => "charaanim/ac_wholeevent";

    public static string GetLessonUIAnimation(string animationName) => $"lesson/uianimation/{animationName}";
}
