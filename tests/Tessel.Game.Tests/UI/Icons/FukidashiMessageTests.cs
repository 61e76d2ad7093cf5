/*
 * Checks how a speech balloon pairs its lines with voices and pages through a character's lines.
 * The constructor publishes a colour list and a half-second voice "a" before launching, then
 * stores character 1 and creates the balloon that both tests use.
 */
using Tessel.Content;
using Tessel.Data;
using Tessel.Net;
using Tessel.UI;

namespace Tessel.Game.Tests.UI;

public sealed class FukidashiMessageTests : IconTest
{
    private readonly FukidashiMessage balloon;

    public FukidashiMessageTests()
    {
        Publish(ColorCodeList.BundleName, new ColorCodeList { chara = [new() { charaId = 1 }] });
        PublishSound("voice/a", 0.5f, clip => new AudioData { clip = clip });
        Launch();
        Store.Chara.Save(new Chara { Id = 1, Name = "A" });
        balloon = FukidashiMessage.Create(Root);
    }

    [Fact]
    public void AVoiceThatArrivesAfterTheNextLineIsIgnoredAndAPlayingOneIsCutOff()
    {
        balloon.Set(1, "first", "a", isPlayVoiceOnLoaded: true);
        // The next line has no voice and comes before "a" has loaded, so "a" may enter the cache
        // but must not play.
        balloon.Set(1, "second", "", isPlayVoiceOnLoaded: true);
        StepUntil(() => Sound.Voice.IsCached("a"));
        Step(2);
        Assert.Equal(("", false), (balloon.VoiceId, Sound.Voice.IsPlaying()));

        balloon.Set(1, "first", "a", isPlayVoiceOnLoaded: true);
        Step(2);
        Assert.Equal(("a", true), (balloon.VoiceId, Sound.Voice.IsPlaying()));

        balloon.Set(1, "second", "", isPlayVoiceOnLoaded: true);
        Step(2);
        // Cutting the voice off also drops it from the cache.
        Assert.Equal((false, false), (Sound.Voice.IsPlaying(), Sound.Voice.IsCached("a")));
    }

    [Fact]
    public void PagingKeepsToTheCharacterAndNeverRepeatsALine()
    {
        // The verbatim string holds a backslash and an n, which the balloon must turn into a line
        // break. The first line of character 1 is at index 1.
        VoiceData[] lines = [.. ((int[])[2, 1, 1, 2, 1]).Select(id => new VoiceData { CharaId = id, Serif = @"a\nb" })];
        var shown = balloon.Set(lines, 1, false);
        Assert.Same(lines[1], shown);
        Assert.Equal("a\nb", balloon.Node.Find("Body/Message")!.Require<Label>().Text);

        for (var turn = 0; turn < 20; turn++)
        {
            var next = balloon.ShowNextMessage(false)!;
            Assert.True(next != shown && next.CharaId == 1);
            shown = next;
        }

        // True starts again from the character's first line.
        Assert.Same(lines[1], balloon.ShowNextMessage(true));
        // The first two lines hold a single one for character 1, and with no other to choose the
        // balloon shows it again.
        Assert.Same(balloon.Set(lines[..2], 1, false), balloon.ShowNextMessage(false));
        Assert.Null(balloon.Set(lines, 3, false));
        Assert.False(balloon.Node.Active);
    }
}
