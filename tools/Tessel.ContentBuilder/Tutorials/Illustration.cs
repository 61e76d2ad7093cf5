/*
 * Turns an XML drawing into a picture by swapping its place, figure and card elements for markup
 * from the art kit. Read walks the elements and Draw returns the markup for one, or null for an
 * element that stays as it is. The changed tree is then joined into one string and laid out in the
 * view that the root's width and height give.
 */
using System.Xml.Linq;
using Tessel.Catalog;
using Tessel.ContentBuilder.Art;

namespace Tessel.ContentBuilder.Tutorials;

/// <summary>A drawing in which &lt;place&gt;, &lt;figure&gt; and &lt;card&gt; draw from the art kit.</summary>
internal static class Illustration
{
    private const float Density = 1.5f;
    private static readonly View CardView = new(-20, -30, 640, 896);

    public static Picture Read(ContentBuild build, SourceFile source)
    {
        var root = XmlSource.Open(source);
        var kit = ArtKit.Of(build);
        // The array is taken first because ReplaceWith changes the tree that Descendants would
        // still be walking.
        foreach (var element in root.Element.Descendants().ToArray())
        {
            if (Draw(kit, root with { Element = element }) is { } drawn)
            {
                // The group declares the root's namespace, so that drawn elements without a prefix
                // belong to it too. Markup that is not well-formed fails here.
                element.ReplaceWith(XElement.Parse($"""<g xmlns="{root.Element.Name.Namespace}">{drawn}</g>"""));
            }
        }

        var view = new View(root.Required<float>("width"), root.Required<float>("height"));
        // A drawing 400 wide passes 600 as its pixel width.
        return view.Compact(string.Concat(root.Element.Elements()), (int)(view.Width * Density)).AtDensity(Density);
    }

    private static string? Draw(ArtKit kit, XmlSource element)
    {
        return element.Name switch
        {
            "place" => Place(SceneArt.Whole, SceneArt.Draw(kit, element.Required("name"))),
            "figure" => Place(CardView, Card().Figure),
            "card" => Art.Markup.Clipped(Place(CardView, Card().Whole), Outline()),
            _ => null,
        };

        float Number(string name) => element.Required<float>(name);

        string Place(View view, string content) => view.Place(content, Number("x"), Number("y"), Number("width"));

        // The height is worked out from the whole part of the width: 320.5 counts as 320.
        string Outline() =>
            $"""<rect x="{Number("x")}" y="{Number("y")}" width="{Number("width")}" """
            + $"""height="{CardView.HeightAt((int)Number("width"))}" rx="12"/>""";

        CardArt Card()
        {
            var id = element.Required<int>("id");
            var card = GameCatalog.Default.Cards.FirstOrDefault(card => card.Id == id)
                ?? throw element.Error($"The catalog has no card {id}.");
            var artist = new FigureArt(kit, GameCatalog.Default.Character(card.CharacterId));
            // Just the exact text "true" picks form 1; a missing attribute picks 0.
            return new CardArt(kit, artist, card, form: element["awakened"] == "true" ? 1 : 0);
        }
    }
}
