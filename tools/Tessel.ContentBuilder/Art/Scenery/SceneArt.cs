using System.Xml.Linq;

namespace Tessel.ContentBuilder.Art;

/// <summary>Draws the places of the academy and its town at each time of day.</summary>
public static class SceneArt
{
    public static readonly View Whole = new(-800, 0, 1600, 1000);

    /// <param name="scene">A place and a time, as in "library-dusk".</param>
    public static string Draw(ArtKit kit, string scene)
    {
        var dash = scene.LastIndexOf('-');
        var place = $"scenery/places/{scene[..Math.Max(dash, 0)]}";
        return kit.Paint(place, Lighting(kit, scene[(dash + 1)..], kit[place]["light"]));
    }

    public static Palette Lighting(ArtKit kit, string time, string light = "outdoors")
    {
        var part = kit[$"scenery/times/{time}"];
        var palette = new Palette { Light = part.Read(part.Element, () => Catalog.Rgb.Parse(part[light])) }.On(time);
        return part.Element.Elements().Attributes().Aggregate(
            palette, (named, color) => part.Read(color.Parent!, () => named.With(color.Name.LocalName, color.Value)));
    }
}
