/*
 * Builds the resource names for story scenes and the story selection screens. A character's
 * pictures lie in a folder named by character and atlas set, and sprites inside an atlas have
 * names of their own, without a folder.
 */
namespace Tessel.Content;

partial class ResourcePath
{
    /// <summary>
    /// Character 18, set 1, body 101012 gives story/chara/18_1/s_18_00_body_101012.
    /// </summary>
    public static string GetStoryBodyImagePath(int charaId, int atlasSetId, int bodyId) =>
        Name($"story/chara/{charaId}_{atlasSetId}/s_{charaId}_00_body_{bodyId:D6}");

    /// <summary>
    /// The alpha picture must sit beside its body picture, under the same name plus the suffix.
    /// </summary>
    public static string GetStoryBodyAlphaPath(int charaId, int atlasSetId, int bodyId) =>
        GetStoryBodyImagePath(charaId, atlasSetId, bodyId) + "_alpha";

    public static string GetStoryFaceAtlasPath(int charaId, int atlasSetId) =>
        Name($"story/chara/{charaId}_{atlasSetId}/faceatlas_{charaId}_{atlasSetId}");

    public static string GetStoryAccessoryAtlasPath(int charaId, int atlasSetId) =>
        Name($"story/chara/{charaId}_{atlasSetId}/acceatlas_{charaId}_{atlasSetId}");

    /// <summary>A sprite's name inside the face atlas.</summary>
    public static string GetStoryFaceImageName(int charaId, int faceId) => Name($"s_{charaId}_01_face_{faceId:D2}");

    /// <summary>A sprite's name inside the accessory atlas.</summary>
    public static string GetStoryAccessoryImageName(int charaId, int accessoryId) =>
        Name($"s_{charaId}_02_acce_{accessoryId}");

    public static string GetStillPhotoImagePath(string assetName) => $"story/common/bg/stillimage/{assetName}";

    /// <summary>
    /// Fixed to character 18, set 1. The id is appended unpadded, so 2 gives body 101012, and a
    /// single digit keeps the usual six.
    /// </summary>
    public static string GetWholeEventStatueImagePath(int assetId, bool isAlpha) =>
        Name($"story/chara/18_1/s_18_00_body_10101{assetId}{(isAlpha ? "_alpha" : "")}");

    public static string GetMainStoryButtonImagePath(int eventId) =>
        Name($"storyselect/mainstory/main_btn_{eventId:D3}");

    /// <summary>
    /// Null means that the part has no badge, so callers must handle it; part 1 gives
    /// main_badge_01.
    /// </summary>
    public static string? GetMainStoryBadgeImagePath(int partId) =>
        partId < 1 ? null : Name($"storyselect/mainstory/main_badge_{partId:D2}");

    public static string GetEventStoryButtonImagePath(int eventId) =>
        Name($"storyselect/eventstory/ev_st_{eventId:D5}");

    /// <summary>
    /// The state changes both the folder and the file prefix.
    /// </summary>
    public static string GetCharaButtonIconImagePath(int charaId, bool isActive) =>
        isActive
            ? Name($"storyselect/charastory/activebutton/chara_active_{charaId:D3}")
            : Name($"storyselect/charastory/inactivebutton/chara_inactive_{charaId:D3}");

    public static string GetStillPhotoThumbnailPath(int id) => Name($"storyselect/stillphoto/thumbnail/st_m_{id:D4}");

    public static string GetPhotoGroupImagePath(int id) => Name($"storyselect/albumgroup/album_btn_{id:D3}");
}
