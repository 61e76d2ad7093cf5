using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using System.Xml;
using System.Xml.Linq;

namespace Tessel.ContentBuilder.Art;

/// <summary>
/// The drawings in the sheets under content/art/. The part "cast/eyes/round" is the element with the id "round" in
/// cast/eyes.xml; content/art/README.md describes what a part may hold.
/// </summary>
public sealed class ArtKit
{
    private static readonly ConditionalWeakTable<ContentBuild, ArtKit> Kits = [];

    private readonly ConcurrentDictionary<string, Dictionary<string, Part>> sheets = new();
    private readonly ContentBuild build;

    private ArtKit(ContentBuild build)
    {
        this.build = build;
    }

    public Part this[string name] => Find(name) ?? throw Missing(name);

    public static ArtKit Of(ContentBuild build) => Kits.GetValue(build, _ => new ArtKit(build));

    public Part? Find(string name) => Sheet(name[..name.LastIndexOf('/')]).GetValueOrDefault(name);

    public IEnumerable<Part> PartsOf(string sheet) => Sheet(sheet).Values;

    /// <summary>The part as a piece of SVG that brings along all that it refers to.</summary>
    public string Paint(string name, Palette palette) => PartPainter.Paint(this, this[palette.PartFor(name)], palette);

    /// <summary>As <see cref="Paint"/>, for a layer that a part need not have.</summary>
    public string PaintIfAny(string name, Palette palette) => Find(name) is null ? "" : Paint(name, palette);

    /// <summary>Points at the line of the catalog that asks for the part, where there is one.</summary>
    private ContentException Missing(string name)
    {
        var problem = $"There is no part \"{name}\".";
        var mention = new Regex($"[\"-]{Regex.Escape(name[(name.LastIndexOf('/') + 1)..])}[\"-]");
        var askers = from source in build.Sources("catalog", "*.json")
                     let line = Array.FindIndex(source.ReadLines(), mention.IsMatch)
                     where line >= 0
                     select source.Error(line + 1, problem);
        return askers.FirstOrDefault() ?? SheetOf(name).Error(1, problem);
    }

    private SourceFile SheetOf(string part) => build.Source($"art/{part[..part.LastIndexOf('/')]}.xml");

    private Dictionary<string, Part> Sheet(string sheet) => sheets.GetOrAdd(sheet, _ =>
    {
        var source = SheetOf(sheet + "/");
        try
        {
            var parts = new Dictionary<string, Part>();
            foreach (var element in XElement.Parse(source.ReadText(), LoadOptions.SetLineInfo).Elements())
            {
                var part = new Part(sheet, element, source);
                if (!parts.TryAdd($"{sheet}/{part.Id}", part))
                {
                    throw part.Error(element, $"The id \"{part.Id}\" is used twice.");
                }
            }

            return parts;
        }
        catch (XmlException error)
        {
            throw source.Error(error.LineNumber, error.Message);
        }
    });
}
