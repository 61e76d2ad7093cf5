/*
 * Checks text from its markup to the screen: tags, line breaks, quads, sizes, the glyph atlas and
 * mesh modifiers. Make gives a label with a width, whose layout and vertices can be read at once
 * without a frame; tests that compare pictures mount their nodes and capture the screen. The
 * vertex stream holds six vertices for each UTF-16 unit of the text, hidden tags included, so a
 * unit's index times six finds its quad. A full-width character is 20 wide unless a size is set.
 */
using CsCheck;

namespace Tessel.Runtime.Tests.Text;

public sealed class TextTests : UiTest
{
    /// <summary>
    /// A tag that is understood disappears even when nothing closes it or it closes nothing. An
    /// unknown name, a value that cannot be read or a missing bracket leaves the whole tag as text.
    /// </summary>
    [Theory]
    [InlineData("<color=#ff0060>赤</color>と<size=50%>小", "赤と小")]
    [InlineData("迷子</color></size></material>", "迷子")]
    [InlineData("<material=none><color=grey>灰", "灰")]
    [InlineData("1 < 2 <i> <color=nope> <size=big> <size=", "1 < 2 <i> <color=nope> <size=big> <size=")]
    public void TagsAreHiddenAndAnythingElseIsText(string markup, string shown) =>
        Assert.Equal(shown, Markup.Strip(markup));

    /// <summary>
    /// The default width of 100 holds five full-width characters. In the second case the stop would
    /// be the sixth and may not begin a line, so the character before it moves down too; in the
    /// fourth, at a width of 80, the small kana does the same.
    /// </summary>
    [Theory]
    [InlineData("あいうえおかきく", "あいうえお|かきく")]
    [InlineData("あいうえお。かきく", "あいうえ|お。かきく")]
    [InlineData("あいうえ「おか」", "あいうえ|「おか」")]
    [InlineData("あいうちょっと", "あいう|ちょっと", 80)]
    [InlineData("あいう Tessel です", "あいう |Tessel |です")]
    [InlineData("あ\n\nい\n", "あ\n|\n|い\n|")]
    [InlineData("ーーーーーーー", "ーーーーー|ーー")]

    // Between words where the width allows: a run of kana, kanji with the kana that end them, figures with their
    // counters hold together; a paragraph's last line is no lone character and stop when the line before can give.
    [InlineData("のくたダイヤ1,000個＋おまけ500個", "のくたダイヤ1,000個＋|おまけ500個", 260)]
    [InlineData("のくたダイヤ1,000個＋おまけ500個", "のくたダイヤ1,000個|＋おまけ500個", 200)]
    [InlineData("のくたダイヤ1,000個＋おまけ500個", "のくたダイヤ|1,000個＋おまけ|500個", 160)]
    [InlineData("すごろくで使うサイコロです。", "すごろくで使う|サイコロです。", 240)]
    [InlineData("すごろくで使うサイコロです。", "すごろくで使う|サイコロです。", 160)]
    [InlineData("すごろくで使うサイコロです。\n2つ同時に振ることができます。", "すごろくで使う|サイコロです。\n|2つ同時に|振ることができます。", 200)]
    [InlineData("キャラを寝かせてのくた日記を集めよう", "キャラを|寝かせてのくた日記を|集めよう", 200)]
    [InlineData("ショップでカードを2枚。", "ショップで|カードを2枚。", 200)]
    [InlineData("あいうえおかき", "あいうえ|おかき")]
    [InlineData("LPが不足しています", "LPが|不足しています", 160)]
    [InlineData("星見 ことはの歌は、天文台の人がずっと聞いていた。", "星見 ことはの歌は、天文台の|人がずっと聞いていた。", 300)]

    // An honorific holds to its kanji, and a particle after a word ends it within a run of kana.
    [InlineData("ゲームです。実際のお金がかかることはありません。", "ゲームです。実際のお金が|かかることはありません。", 260)]
    [InlineData("ゲームです。実際のお金がかかることはありません。", "ゲームです。実際の|お金がかかることは|ありません。", 220)]

    // A word longer than the line breaks where the room runs out.
    [InlineData("ぜんぶひらがなのながいぶんしょうです。", "ぜんぶひらがなのなが|いぶんしょうです。", 200)]
    public void LinesBreakByTheJapaneseRules(string text, string lines, float width = 100)
    {
        var broken = Make(text, width).Block().Layout.Lines.ToArray();

        // The lines are cut from the text by their ranges, so a character lost or given twice
        // fails as well. Spaces and line ends belong to the line they close, and a final line end
        // opens an empty line.
        Assert.Equal(lines, string.Join('|', broken.Select(line => text[line.Start..line.End])));
    }

    [Fact]
    public void EveryUnitHasAQuadClockwiseFromTheTopLeftAndOnlyInkHasArea()
    {
        const string text = "<color=red>星</color> \n夜";

        var quads = Make(text, 200).Vertices.ToArray().Chunk(6).ToArray();

        Assert.Equal(text.Length, quads.Length);
        // A quad has area if some vertex differs from its first. Tags, the space and the line end
        // must have none, though their quads are there.
        Assert.Equal("星夜", string.Concat(text.Where((_, i) => quads[i].Any(v => v.Position != quads[i][0].Position))));
        // The opening tag takes units 0 to 10, so the star is unit 11.
        var (star, at) = (quads[11], quads[11].Select(vertex => vertex.Position).ToArray());
        // With Y pointing up, the triangles run top left, top right, bottom right, and then bottom
        // right, bottom left, top left. The next assertion checks the two corners they share.
        Assert.True(at[0].X < at[1].X && at[1].Y > at[2].Y && at[4].X == at[0].X && at[4].Y == at[3].Y);
        Assert.Equal((at[2], at[0]), (at[3], at[5]));
        Assert.Equal((Color32)Color.Red, star[0].Color);
        Assert.Equal(Color32.White, quads[^1][0].Color);
        Assert.True(quads[^1][0].Position.Y < at[4].Y);
    }

    [Fact]
    public void TheMaterialTagDressesOnlyItsOwnRange()
    {
        var red = Plain.Graded(Color.Red, Color.Red).Material.Register("red");

        var stream = Make($"<material={red.Name}>星</material>夜", 200).Vertices;

        // The opening tag is 10 + 3 + 1 = 14 units long with the name "red", so the star's
        // vertices begin at 14 * 6.
        Assert.Equal((Color.Red, Color.White), ((Color)stream[14 * 6].Color, (Color)stream[^1].Color));
    }

    [Fact]
    public void ThePreferredSizeIsRightAtOnceAndShrinkingFitsTheBox()
    {
        var label = Make("あい<size=40>う", 50);
        // The width is that of the text on one line, 20 + 20 + 40 = 80, whatever the box. The
        // height is that of the wrapped text: 50 holds only the first two characters, so lines of
        // 20 and 40 add up.
        Assert.Equal((80, 60 * Font.LineHeight), (label.PreferredWidth, label.PreferredHeight));

        label.Text = "あいうえおかきくけこ";
        Assert.Equal(200, label.PreferredWidth);

        label.Node.Size(150, 30).OneLine(10);
        // Ten characters of 20 need 200; at three quarters of the size they fit 150, which is
        // still above the least size of 10.
        Assert.Equal(150, label.Block().Layout.Size.X, 2);
        Assert.Equal(150, label.ShownSize.X, 2);

        // Wrapped in a box too low for it, the lines shown stand out below the box.
        (label.Wrap, label.ShrinkTo) = (true, 0);
        label.Node.Size(100, 30);
        Assert.Equal(new Vector2(100, 40 * Font.LineHeight), label.ShownSize);
    }

    /// <summary>
    /// The digit after the colon is a count of decimals, not a .NET format. A value that rounds to
    /// zero loses its minus sign, and a placeholder without a value stays as it is.
    /// </summary>
    [Theory]
    [InlineData("{0:2}%", 1.5f, "1.50%")]
    [InlineData("{0}%", 12f, "12%")]
    [InlineData("{0:1} {1}", -0.01f, "0.0 {1}")]
    public void ARichTextReadsTheNumberAfterTheColonAsDecimals(string format, float value, string expected)
    {
        var text = Ui.RichText("Text", Plain).Require<RichText>();
        text.SetFormatted(format, value);
        Assert.Equal(expected, text.Text);
    }

    [Fact]
    public void AnOutlineFollowsWhatAModifierDoesToItsGlyph()
    {
        var node = Ui.Label("Text", Plain.Outlined(Color.Red, 4), "■■").With(new Rewrite());
        Mount(node);

        var picture = Graphics.CaptureScreen();

        Assert.Equal(Color.White, picture.GetPixel(657, 275));
        Assert.Contains(Color.Red, Enumerable.Range(640, 12).Select(x => picture.GetPixel(x, 275)));
        // The second glyph was made transparent, so its outline must be gone too. The last check
        // looks 100 rows further down, where the glyphs would be without the lift, for outlines
        // left behind.
        Assert.All(Enumerable.Range(675, 25), x => Assert.Equal(Color.Black, picture.GetPixel(x, 275)));
        Assert.All(Enumerable.Range(640, 60), x => Assert.Equal(Color.Black, picture.GetPixel(x, 375)));
    }

    [Fact]
    public void ATextLooksTheSameAfterTheAtlasHasOverflowed()
    {
        var flood = Make("", 0);
        // Far off the screen, the flood fills the atlas without showing in the picture.
        Mount(Ui.Label("Kept", Plain, "星あかり"), flood.Node.At(0, 5000));
        var (before, generation) = (Graphics.CaptureScreen().Pixels.ToArray(), GlyphAtlas.Generation);

        // A larger size in each round asks for glyphs the atlas does not hold yet, until it
        // overflows and its generation changes.
        for (flood.FontSize = 150; GlyphAtlas.Generation == generation; flood.FontSize++)
        {
            flood.Text = "夜の音楽院で星あかりのレッスンが始まります";
            Step();
        }

        Assert.True(Graphics.CaptureScreen().Pixels.SequenceEqual(before));
    }

    [Fact]
    public void AHiddenTextBuiltAheadShowsInItsPlaceWithNoGlyphLeftToDraw()
    {
        var row = Ui.Row("Line", spacing: 12).Size(600, 60).Children(
            Ui.Label("Title", Plain, "星あかりの音楽祭"), Ui.Label("Amount", Plain, "12,345 Lv. 7"));
        Mount(row, Ui.Label("Shown", Plain, "夜"));
        row.Active = false;
        Step();

        // The row is inactive here, so this call and not the frame must lay it out and build its
        // texts.
        Graphic.BuildAhead(row);
        var amount = row.Find("Amount")!.Require<Label>();
        // Copied, so that the build after showing the row cannot change what it is compared with.
        var ahead = amount.BuiltVertices.ToArray();
        Graphics.DrawFrame();
        Assert.NotEmpty(ahead);
        // A range that ends no lower than it begins is empty: the drawn frame has taken up the new
        // glyphs.
        Assert.True(GlyphAtlas.Texture.ChangedRows.End <= GlyphAtlas.Texture.ChangedRows.Top);

        // Shown, it is laid out as it was ahead, and asks the atlas for nothing new.
        row.Active = true;
        Step();
        Assert.Equal(ahead, amount.BuiltVertices.ToArray());
        Assert.True(GlyphAtlas.Texture.ChangedRows.End <= GlyphAtlas.Texture.ChangedRows.Top);
    }

    [Fact]
    public void AnyMarkupGivesAFiniteQuadForEachUnit()
    {
        // Joined at random, the pieces give broken and nested tags, sizes that are zero, huge or
        // no number, and surrogate halves that stand alone or happen to meet as a pair.
        var pieces = Gen.OneOf(
            "<", ">", "=", "%", "-", "<size=", "<size=0>", "<size=99999999>", "<size=NaN>", "</size>",
            "<color=#", "fff",
            "</color>", "<material=", "<b>", "\n", " ", "\0", "\ud83c", "\udf1f", "\u200b", "あ", "。", "「", "W", "9");
        var label = Ui.Label("Text", Plain.Outlined(Color.Black, 2)).Require<Label>();

        Gen.Select(pieces.Array[0, 40], Gen.Float[-10, 200], Gen.Bool).Sample(
            (parts, width, shrink) =>
            {
                (label.Text, label.ShrinkTo) = (string.Concat(parts), shrink ? 8 : 0);
                label.Node.Size(width, 40);
                // Asks for a new mesh even when a sample repeats the text and box of the one
                // before.
                label.MarkMeshDirty();
                // The outline adds nothing to this stream. A length is finite only if X, Y and Z
                // are, so one test covers the three.
                return label.Vertices.Length == label.Text.Length * 6
                    && label.Vertices.ToArray().All(vertex => float.IsFinite(vertex.Position.Length()));
            },
            iter: 1000,
            threads: 1);
    }

    private static Label Make(string text, float width) =>
        Ui.Label("Text", Plain, text).Size(width, 100).Require<Label>();

    /// <summary>Lifts all glyphs, and hides all but the first.</summary>
    private sealed class Rewrite : VertexModifier
    {
        public override void ModifyMesh(List<Vertex> stream)
        {
            for (var i = 0; i < stream.Count; i++)
            {
                var vertex = stream[i];
                // Six vertices are one unit, so this keeps the colour of the first only; the
                // default colour is fully transparent. The count stays the same, as the stream
                // needs six for each unit.
                stream[i] = new Vertex(
                    vertex.Position + new Vector3(0, 100, 0), vertex.Uv, i < 6 ? vertex.Color : default);
            }
        }
    }
}
