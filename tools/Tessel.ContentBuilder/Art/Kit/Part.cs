using System.Xml;
using System.Xml.Linq;

namespace Tessel.ContentBuilder.Art;

/// <summary>One named drawing of a sheet, with the settings written on it.</summary>
public sealed record Part(string Sheet, XElement Element, SourceFile Source)
{
    public string Id => this["id"];

    /// <summary>The x about which the sheet's drawings are mirrored.</summary>
    public float Axis => (float?)Element.Parent?.Attribute("axis") ?? Outlines.Axis;

    public string this[string setting] =>
        Setting(setting) ?? throw Error(Element, $"The part needs a \"{setting}\".");

    public string? Setting(string name) => (string?)Element.Attribute(name);

    /// <summary>Puts a value that cannot be read down to the line of an element.</summary>
    public T Read<T>(XElement at, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (FormatException error)
        {
            throw Error(at, error.Message);
        }
    }

    public ContentException Error(XElement at, string problem) => Source.Error(((IXmlLineInfo)at).LineNumber, problem);
}
