/*
 * Runs short talk scripts through TalkReader by way of a real file, and compares the serialized
 * commands and header with what the script should give, or expects a ContentException.
 */
using Tessel.ContentBuilder.Talks;
using Tessel.OutGame;

namespace Tessel.ContentBuilder.Tests.Chibis;

public sealed class TalkReaderTests : RuntimeTest
{
    private const string Head = "cast a 11010000\ncast b 11020001 awakened ac_tutorial\n";

    [Fact]
    public void AWaitEndsAGroupAndANewSpeakerTakesDownTheLastBalloon()
    {
        // The wait closes the first group. In the second, a's balloon gets an empty text just
        // before b's words, since the speaker changes. The slash becomes #n and the aside is
        // dropped.
        var talk = Read(Head + "scene\n a says ね / え // aside\n wait 1.5\n b calls 2_1\n b shouts わ！");

        Assert.Equal(
            [
                "Words m_target:0 m_balloonType:0 m_text:ね#nえ | Wait m_target:0 m_timer:1.5",
                "Voice m_target:1 m_voiceName:vo_jp_g_2_2_1 | Words m_target:0 m_balloonType:0 m_text:"
                + " | Words m_target:1 m_balloonType:1 m_text:わ！",
            ],
            Assert.Single(talk.talkScenes).talkGroups.Select(group =>
                string.Join(" | ", group.m_commands.Select(command => string.Join(' ', command.Serialize())))));
        Assert.Equal(["vo_jp_g_2_2_1"], talk.header.m_voiceAssets);
        Assert.Equal(1, talk.header.m_characterSubDatas[1]!.imageType);
        Assert.Equal(["ac_tutorial"], talk.header.m_characterSubDatas[1]!.charaAnimators!);
    }

    /// <summary>
    /// Each case is added to the Head that the test above reads without error, so the exception
    /// comes from the added lines.
    /// </summary>
    [Theory]
    [InlineData("a says early")]
    [InlineData("cast c 5")]
    [InlineData("scene\nc says who")]
    [InlineData("scene\na walks 6")]
    [InlineData("scene\na flies")]
    [InlineData("scene\nstart a 1 right, b 2")]
    public void AMistakeStopsTheBuild(string lines) => Assert.Throws<ContentException>(() => Read(Head + lines));

    /// <summary>
    /// Each call overwrites test.talk in the test's data folder, so a test must finish with one
    /// script before reading another.
    /// </summary>
    private LongTalkData Read(string text)
    {
        var path = Path.Combine(DataFolder, "test.talk");
        File.WriteAllText(path, text);
        return TalkReader.Read(new SourceFile("test.talk", path));
    }
}
