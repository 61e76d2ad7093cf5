/*
 * Tests the drawing shorthands of art sheets by writing a small sheet to a temporary content
 * folder, painting its "sample" part and looking at the pixels or the error. Kit puts each test's
 * fragment into the same sheet, so the fragment's line number is fixed and the error tests can
 * rely on it.
 */
using SkiaSharp;
using Tessel.ContentBuilder.Art;
using Markup = Tessel.ContentBuilder.Art.Markup;

namespace Tessel.ContentBuilder.Tests.Art;

public sealed class ArtKitTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each case, so no case sees another's files.
    /// </summary>
    private readonly DirectoryInfo content = Directory.CreateTempSubdirectory();

    public void Dispose() => content.Delete(recursive: true);

    /// <summary>
    /// The 20 by 10 view is drawn at 10 by 5, so one letter stands for two units. The half path
    /// spans 6 to 10, is mirrored at the sheet's axis of 10 to reach 14, and so fills pixels 3 to
    /// 6.
    /// </summary>
    [Theory]
    [InlineData("""<rect width="4" height="10" fill="{red}"/>""", "RR........")]
    [InlineData("""<mirror><rect width="2" height="10" fill="{red}"/></mirror>""", "R........R")]
    [InlineData("""<path half="M10 0L6 0L6 10L10 10" fill="{red}"/>""", "...RRRR...")]
    [InlineData("""<repeat count="3" step="translate(6 0)"><use part="dot" tint="red"/></repeat>""", "R..R..R...")]
    [InlineData("""<path d="M4 0H8V10H4Z" fill="none"><rect width="20" height="10" fill="{red}"/></path>""",
        "..RR......")]
    [InlineData("""<use when="day" part="dot" tint="red"/><use when="dusk night" part="dot" tint="#0000ff"/>""",
        "B.........")]
    public void ShorthandsDrawWhatTheySay(string drawing, string expected)
    {
        var svg = Kit(drawing).Paint("test/sample", new Palette().With("red", "#ff0000").On("night"));

        using var pixels = SvgRenderer.Draw(Markup.Document(new View(20, 10), svg), 10, 5);

        Assert.Equal(expected, string.Concat(Enumerable.Range(0, 10).Select(x => pixels.GetPixel(x, 2)).Select(pixel =>
            pixel == SKColors.Red ? 'R' : pixel == SKColors.Blue ? 'B' : '.')));
    }

    /// <summary>
    /// The last fragment closes "sample" early and opens a second "dot"; the sheet's own closing
    /// tag then keeps the XML well formed, leaving the repeated id as the mistake.
    /// </summary>
    [Theory]
    [InlineData("""<rect fill="{nothing}"/>""")]
    [InlineData("""<rect paint="ink.shiny"/>""")]
    [InlineData("""<use part="nothing"/>""")]
    [InlineData("""<lock spine="0 0 1 1"/>""")]
    [InlineData("""<path half="M10 0V5L0 5 3"/>""")]
    [InlineData("""<rect fill=red/>""")]
    [InlineData("""<scatter area="0 0"/>""")]
    [InlineData("""<use part="sample"/>""")]
    [InlineData("""</part><part id="dot">""")]
    public void MistakeInASheetIsReportedWithFileAndLine(string drawing)
    {
        var error = Assert.Throws<ContentException>(() => Kit(drawing).Paint("test/sample", new Palette()));

        Assert.Contains("test.xml(4): error", error.Diagnostic);
    }

    [Fact]
    public void PartThatTheCatalogMisnamesIsReportedThere()
    {
        File.WriteAllText(
            Path.Combine(content.CreateSubdirectory("catalog").FullName, "items.json"), "[\n{ \"icon\": \"dott\" }]");

        var error = Assert.Throws<ContentException>(() => Kit("")["test/dott"]);

        Assert.Contains("items.json(2): error", error.Diagnostic);
    }

    private ArtKit Kit(string drawing)
    {
        // With two dollar signs only double braces are filled in, so {tint} reaches the sheet as
        // written. The file name gives the "test/" in part names.
        File.WriteAllText(Path.Combine(content.CreateSubdirectory("art").FullName, "test.xml"), $$"""
            <sheet axis="10">
              <part id="dot"><rect width="2" height="10" fill="{tint}"/></part>
              <part id="sample">
                {{drawing}}
              </part>
            </sheet>
            """);
        return ArtKit.Of(new ContentBuild(content.FullName));
    }
}
