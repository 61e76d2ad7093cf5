/*
 * Wraps an XML element together with its file, so that readers can fetch attributes, text and
 * children and report faults by line. Open parses the file, and Children passes the same file on
 * to each child, which keeps Error usable at any depth.
 */
using System.Xml;
using System.Xml.Linq;

namespace Tessel.ContentBuilder.Tutorials;

/// <summary>An element of a content file, which knows where it stands for the sake of error messages.</summary>
internal sealed record XmlSource(SourceFile File, XElement Element)
{
    private const string Emphasis = "em";

    public string Name => Element.Name.LocalName;

    /// <summary>
    /// Emphasis is left out because it is part of the text, where TextOf turns it into a colour
    /// tag.
    /// </summary>
    public IEnumerable<XmlSource> Children =>
        Element.Elements().Where(child => child.Name != Emphasis).Select(child => this with { Element = child });

    /// <summary>The element's own text, line by line and without the indentation.</summary>
    public string Text => string.Join('\n', string.Concat(Element.Nodes().Select(TextOf))
        .Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries));

    public string? this[string attribute] => Element.Attribute(attribute)?.Value;

    public static XmlSource Open(SourceFile file)
    {
        try
        {
            // Without SetLineInfo the elements would carry no line numbers, and Error would report
            // 0.
            return new XmlSource(file, XElement.Parse(file.ReadText(), LoadOptions.SetLineInfo));
        }
        catch (XmlException error)
        {
            throw file.Error(error.LineNumber, error.Message);
        }
    }

    /// <summary>
    /// An attribute that is present but empty passes; just a missing one throws.
    /// </summary>
    public string Required(string attribute) => this[attribute] ?? throw Error($"<{Name}> needs \"{attribute}\".");

    /// <summary>
    /// The cast unboxes, so Parse must return exactly a T.
    /// </summary>
    public T Required<T>(string attribute) => (T)FieldReader.Parse(this, Required(attribute), typeof(T));

    /// <summary>Another file, which this element names.</summary>
    public SourceFile Source(ContentBuild build, string path) =>
        System.IO.File.Exists(Path.Combine(build.SourceRoot, path))
            ? build.Source(path)
            : throw Error($"There is no {path}.");

    public ContentException Error(string message) => File.Error(((IXmlLineInfo)Element).LineNumber, message);

    /// <summary>
    /// "Tap &lt;em&gt;here&lt;/em&gt;" keeps "Tap " and wraps "here" in the tag. Other elements and
    /// comments add nothing.
    /// </summary>
    private static string TextOf(XNode node) => node switch
    {
        XText text => text.Value,
        XElement { Name.LocalName: Emphasis } word => $"<color=#ff0060>{word.Value}</color>",
        _ => "",
    };
}
