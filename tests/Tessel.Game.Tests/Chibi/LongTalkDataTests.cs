/*
 * Checks how the text of a long talk is parsed and written back, and how an asset name leads to a
 * character id. Script builds the nesting that the parser expects: a JSON array of strings, the
 * first being the header object and each later one a scene, which is again an array of strings
 * with one group in each. TalkTests uses the same helper to feed whole scripts to the player.
 */
using System.Text.Json;
using Tessel.OutGame;

namespace Tessel.Game.Tests.Chibi;

public sealed class LongTalkDataTests
{
    /// <summary>A script from a header and scenes of groups, all written with ' for ".</summary>
    public static string Script(string header, params string[][] scenes) => JsonSerializer.Serialize(scenes
        .Select(groups => JsonSerializer.Serialize(groups.Select(group => group.Replace('\'', '"'))))
        .Prepend(header.Replace('\'', '"')));

    /// <summary>
    /// A null second value means that the command is written exactly as it was read. Otherwise it
    /// is the normal form: missing or unreadable fields get defaults, unknown items are dropped and
    /// the last of a repeated key wins, so m_layer:1 followed by m_layer:2 gives 2. An m_lr of 2
    /// becomes 1 in Flip but 0 in the list of InitGroup.
    /// </summary>
    [Theory]
    [InlineData("InitGroup|m_target:0|m_targets:0,1|m_posIndex:2,3|m_lr:0,1|m_layers:1,0", null)]
    [InlineData("SetPosition|m_target:2|m_posIndex:-4", null)]
    [InlineData(
        "Translate|m_target:1|m_time:0.5|m_posIndex:3|m_offset:1,-2.5,3|m_speedType:2|m_startAnimName:walk"
        + "|m_completeAnimName:idle|m_isFollowDir:1",
        null)]
    [InlineData("Motion|m_target:1|m_motion:joy|m_animatorName:ac_emotion", null)]
    [InlineData("Words|m_target:0|m_balloonType:2|m_text:m_target:7, 12:30#nです", null)]
    [InlineData("Wait|m_target:0|m_timer:1.25", null)]
    [InlineData("Voice|m_target:0|m_voiceName:vo_1", null)]
    [InlineData("End", "End|m_target:0")]
    [InlineData("Layer|m_layer:1|m_target:3|other|m_layers:9|m_layer:2", "Layer|m_target:3|m_layer:2")]
    [InlineData("Wait|m_timer:soon", "Wait|m_target:0|m_timer:0")]
    [InlineData("Flip|m_lr:2", "Flip|m_target:0|m_lr:1")]
    [InlineData("InitGroup|m_targets:|m_lr:2,1", "InitGroup|m_target:0|m_targets:0|m_posIndex:|m_lr:0,1|m_layers:")]
    public void ACommandIsReadAndWrittenAgain(string items, string? written)
    {
        var group = new LongTalkGroup();
        // The empty command, the unknown Setup and the lowercase end have to be skipped, or
        // Assert.Single would find more than one command.
        group.Deserialize(JsonSerializer.Serialize<string[][]>([[], ["Setup"], items.Split('|'), ["end"]]));
        Assert.Equal(written ?? items, string.Join('|', Assert.Single(group.m_commands).Serialize()));
    }

    [Fact]
    public void AScriptSurvivesWritingAndKeepsTheDefaultsOfWhatItLeavesOut()
    {
        var (first, second) = (new LongTalkData(), new LongTalkData());
        first.Deserialize(Script(
            "{'m_posOffsets':[[1,2.5,3]],'m_characterSubDatas':[{'imageType':1}]}", ["[['End']]", "[]"], []));
        second.Deserialize(first.Serialize());

        Assert.Equal([2, 0], second.talkScenes.Select(scene => scene.talkGroups.Count));
        Assert.Equal([new Vector3(1, 2.5f, 3)], second.header.m_posOffsets);
        Assert.Equal(1, second.header.m_characterSubDatas[0]!.imageType);
        Assert.Equal(0.178f, second.header.m_backGroundData.offsetY);
    }

    /// <summary>
    /// Breaks each level of nesting in turn. Assert.Throws accepts only this exact type, so an
    /// exception of the JSON reader must not get through.
    /// </summary>
    [Fact]
    public void WhateverIsMalformedIsAFormatException() => Assert.All(
        [
            "", "[]", "{}", "[1]", """["{}", "oops"]""", """["{}", null]""", Script("[]"), Script("{}", ["[['End'"]),
            Script("{}", ["[[3]]"]), Script("{'m_posOffsets':[[1]]}"), Script("{'m_voiceAssets':null}"),
            Script("{'m_backGroundAsset':3}"), Script("{}", ["[['Translate','m_offset:1,2']]"]),
        ],
        (string text) => Assert.Throws<FormatException>(() => new LongTalkData().Deserialize(text)));

    /// <summary>
    /// In an eight-digit id the third and fourth digits are the character, so 11030002 gives 3,
    /// while the ten-digit 1100017002 gives 17. A name without a number gives 0.
    /// </summary>
    [Theory]
    [InlineData("sd_11030002", 3)]
    [InlineData("sd_12250000_comingsoon", 25)]
    [InlineData("sd_1100017002", 17)]
    [InlineData("sd_nobody", 0)]
    public void AnAssetNameLeadsToItsCharacter(string asset, int charaId) =>
        Assert.Equal(charaId, LongTalkManager.GetCharaIdFromCardId(LongTalkManager.GetCardIdFromAssetName(asset)));
}
