/*
 * Checks how story text is counted, typed out and laid out when words carry readings above them.
 * The counting and typewriter tests use their classes directly. The layout tests go through
 * Glyphs, which renders a label for one frame and reads the visible letters and their centres back
 * from its vertices.
 */
using Story;

namespace Tessel.Game.Tests.Stories;

public sealed class StoryTextTests : RuntimeTest
{
    private const string Marked = "[ruby]星見[/ruby=ほしみ]さん";

    /// <summary>
    /// Spaces and line breaks count, tags and readings don't: the second text is "a", a space, "b"
    /// and the line break, which makes 4.
    /// </summary>
    [Theory]
    [InlineData(Marked, 4)]
    [InlineData("<color=#f00>a</color> b\n", 4)]
    [InlineData("[/ruby=][/ruby=][ruby][/ruby=]", 0)]
    public void TagsAndReadingsAreNotCounted(string text, int length) =>
        Assert.Equal(length, StoryTextMeshModifier.CalcTextLength(text));

    [Fact]
    public void TheTypewriterAddsACharacterEverySecondFrameUntilItIsSkipped()
    {
        var (typewriter, heard) = (new StoryTextUpdater(), new List<string>());
        var start = Clock.Frame;
        typewriter.AddListener(
            length => heard.Add($"{Clock.Frame - start}:{length}"), skipped => heard.Add($"{skipped}"));
        typewriter.Set("abc");
        for (var frame = 0; frame < 7; frame++)
        {
            Step();
            typewriter.Update();
        }

        typewriter.Set("abcd");
        typewriter.Skip();
        typewriter.Skip();

        // Entries are "frame:length", then whether the text was skipped. Characters come in frames
        // 1, 3 and 5, and the text ends unskipped. Skipping "abcd" in frame 7 shows all 4 at once,
        // and the second Skip reports nothing more.
        Assert.Equal(["1:1", "3:2", "5:3", "False", "7:4", "True"], heard);
    }

    /// <summary>
    /// The count covers the word's letters, not the reading's. With one of two letters visible, two
    /// of the three reading letters show.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1, "星ほし")]
    [InlineData(2, "星見ほしみ")]
    [InlineData(4, "星見ほしみさん")]
    public void AReadingAppearsInStepWithItsWord(int visible, string shown) =>
        Assert.Equal(shown, string.Concat(Glyphs(Marked, visible).Select(glyph => glyph.Letter)));

    [Theory]
    [InlineData("")]
    [InlineData("<color=red>ね</color>、")]
    [InlineData("[ruby]夜[/ruby=よる]\n")]
    public void AReadingStandsOverItsWordAndTheMarkupTakesNoRoom(string before)
    {
        // The dictionaries are keyed by letter, so a letter that appears twice in the whole text
        // would throw. Keep new prefixes free of the letters used here.
        var plain = Glyphs(before + "星見さん", 99).ToDictionary(glyph => glyph.Letter, glyph => glyph.Center);
        var marked = Glyphs(before + Marked, 99).ToDictionary(glyph => glyph.Letter, glyph => glyph.Center);

        Assert.All("星見さん", letter => Assert.InRange(Vector3.Distance(plain[letter], marked[letter]), 0, 8));
        // し is the middle letter of the reading, so it should stand centred above the midpoint of
        // the two letters of its word.
        var lift = marked['し'] - (marked['星'] + marked['見']) / 2;
        Assert.InRange(lift.X, -2, 2);
        Assert.InRange(lift.Y, 18, 28);
    }

    private static List<(char Letter, Vector3 Center)> Glyphs(string text, int visible)
    {
        var label = StoryCanvasTalk.RubyText("Text", 29, visible).Size(1000, 200).Require<Label>();
        Ui.Canvas("Canvas").Children(label.Node).SetParent(new Node());
        label.Text = text;
        Step();
        // Each character of the text, markup included, has six vertices, so chunks of six pair up
        // with the characters in order. Hidden letters are transparent and markup has no area, and
        // both are filtered out. Corners 0 and 2 are opposite, so their midpoint is the centre.
        return
        [
            .. label.Vertices.ToArray().Chunk(6).Zip(text)
                .Where(glyph => glyph.First[0].Color.A > 0 && glyph.First[0].Position != glyph.First[2].Position)
                .Select(glyph => (glyph.Second, (glyph.First[0].Position + glyph.First[2].Position) / 2)),
        ];
    }
}
