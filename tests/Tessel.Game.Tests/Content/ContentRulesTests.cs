/*
 * Pins down rules that need no server: how ids become resource paths, how a manifest resolves
 * dependencies and versions, and how version strings compare. Each test calls the content code
 * directly and compares its answer with fixed results. They share no state.
 */
using Tessel.Content;
using Vantor;

namespace Tessel.Game.Tests.Content;

public sealed class ContentRulesTests
{
    public static TheoryData<string?, string?> Names => new()
    {
        { ResourcePath.GetCardPath(1001, 2), "card/card/card_00001001_2" },
        { ResourcePath.GetFaceIconImagePath(5, 1), "chara/icon/face_005" },
        { ResourcePath.GetFaceIconImagePath(5, 3), "chara/icon/03/face_005_3" },
        { ResourcePath.GetStoryBodyAlphaPath(7, 2, 101), "story/chara/7_2/s_7_00_body_000101_alpha" },
        { ResourcePath.GetWholeEventStatueImagePath(3, true), "story/chara/18_1/s_18_00_body_101013_alpha" },
        { ResourcePath.GetCharaButtonIconImagePath(4, true), "storyselect/charastory/activebutton/chara_active_004" },
        { ResourcePath.GetMainStoryBadgeImagePath(0), null },
        { ResourcePath.GetLessonAnimationPath("win", 0), "charaanim/ac_lesson_win" },
        { ResourcePath.GetLessonAnimationPath("win", 7), "charaanim/ac_lesson_win_7" },
        { ResourcePath.GetCommonAnimationPath(2), "charaanim/ac_common_5" },
        { ResourcePath.GetCommonAnimationPath(20), "charaanim/ac_common_3" },
        { ResourcePath.GetLoginBonusPanelPath("Panel_A"), "loginbonus/panel_a" },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void NamesAreThoseOfTheContentServer(string? name, string? expected) => Assert.Equal(expected, name);

    [Fact]
    public void DependenciesAreListedDepthFirstOnceEachEvenInACycle()
    {
        BundleData Record(string name, int entry) => new(name, "v", 1, 1, entry);
        // The last number of a record picks its dependency set, and a set holds record positions:
        // A uses set 0, so B and C; B uses set 1, so C and D; D leads back to A. Both -1 and the
        // out-of-range 9 mean no dependencies.
        var manifest = new CustomManifest<BundleData>(
            "hash",
            [Record("A", 0), Record("B", 1), Record("C", -1), Record("D", 2), Record("E", 9)],
            [new([1, 2]), new([2, 3]), new([0])]);

        Assert.Equal(["B", "C", "D", "A"], manifest.GetAllDependencies("A"));
        Assert.Empty(manifest.GetAllDependencies("E"));
        // No record has this name, so its version is the name's CRC-32, 0xCBF43926, printed as a
        // signed 32-bit number.
        Assert.Equal("-873187034", manifest.GetAssetBundleVersion("123456789"));
        Assert.Throws<InvalidDataException>(() => new CustomManifest<BundleData>("hash", [Record("A", 0)], [new([1])]));
    }

    /// <summary>
    /// Parts compare as numbers, so 10 beats 9, and parts that only one side has are ignored: 1.2
    /// satisfies 1.2.1.
    /// </summary>
    [Theory]
    [InlineData("1.10.0", "1.9.5", true)]
    [InlineData("1.2", "1.2.1", true)]
    [InlineData("1.2.9", "1.3", false)]
    [InlineData("1.a", "1.b", false)]
    public void VersionsCompareByTheirCommonParts(string app, string needed, bool isGuaranteed) =>
        Assert.Equal(isGuaranteed, new ResourceVersion(needed, "").IsGuaranteedVersion(app));
}
