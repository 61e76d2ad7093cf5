/*
 * Walks the XML of a part and appends plain SVG to one string builder. Paint makes a new painter
 * for each call, so the builder, the set of parts in use and the definitions belong to a single
 * drawing. Children and Element call each other down the tree: Element expands the sheets' own
 * elements and copies others through, while Attributes turns colour names into values. Gradients
 * and clips met on the way go into the definitions, which Paint writes ahead of the drawing once
 * the walk has ended.
 */
using System.Globalization;
using System.Security;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Tessel.ContentBuilder.Art;

/// <summary>Turns a part into plain SVG: it fills in the colours and spells out the sheets' shorthands.</summary>
internal sealed partial class PartPainter(ArtKit kit)
{
    /// <summary>
    /// Attributes that steer the painter and are dropped from the output. A new shorthand must be
    /// listed here, or it is copied into the SVG as it stands.
    /// </summary>
    private static readonly HashSet<string> Shorthands =
        ["paint", "ink", "half", "spine", "w", "root", "tip", "when", "part", "count", "step", "area", "size", "turn",
         "seed", "tint"];

    /// <summary>
    /// Grows strictly in document order, so later text paints over earlier text.
    /// </summary>
    private readonly StringBuilder svg = new();
    /// <summary>
    /// The parts on the current chain of "use" elements, not all those seen so far: a part may
    /// appear twice side by side, but not inside itself.
    /// </summary>
    private readonly HashSet<Part> partsInUse = [];
    /// <summary>
    /// Sorted by ordinal id, so the order of the definitions follows from their content alone.
    /// </summary>
    private readonly SortedDictionary<string, string> definitions = new(StringComparer.Ordinal);

    public static string Paint(ArtKit kit, Part part, Palette palette)
    {
        // The walk has to finish before the string below is built, because it fills the
        // definitions that are written first.
        var painter = new PartPainter(kit);
        painter.Children(part.Element, part, palette);
        return $"""<g stroke-width="{palette.LineWidth}" stroke-linejoin="round" stroke-linecap="round">"""
            + $"<defs>{string.Concat(painter.definitions.Values)}</defs>{painter.svg}</g>";
    }

    /// <summary>
    /// Only a missing attribute gives the fallback. One that is present but is no number throws a
    /// FormatException, which Children reports.
    /// </summary>
    private static float Number(XElement element, string name, float fallback) =>
        (float?)element.Attribute(name) ?? fallback;

    private static string Required(XElement element, string name) =>
        (string?)element.Attribute(name) ?? throw new FormatException($"<{element.Name}> needs a \"{name}\".");

    /// <summary>
    /// The part must be the one that holds the parent, since it supplies the source for errors, the
    /// sheet for short names and the axis for mirrors.
    /// </summary>
    private void Children(XElement parent, Part part, Palette palette)
    {
        foreach (var node in parent.Nodes())
        {
            if (node is XText text)
            {
                // The parser has already decoded entities, so text is escaped again. Nodes that
                // are neither text nor elements, such as comments, are left out.
                svg.Append(SecurityElement.Escape(text.Value));
            }
            else if (node is XElement element && IsWanted(element))
            {
                try
                {
                    Element(element, part, palette);
                }
                catch (FormatException error)
                {
                    throw part.Error(element, error.Message);
                }
            }
        }

        // The names in "when" are alternatives: one that is on is enough. An element without the
        // attribute is drawn.
        bool IsWanted(XElement element) => element.Attribute("when")?.Value.Split(' ').Any(palette.IsOn) ?? true;
    }

    private void Element(XElement element, Part part, Palette palette)
    {
        // The new tint is resolved against the old palette, so "tint.dark" means a shade of the
        // surrounding tint. It comes before Attributes so that the element's own colours see it,
        // and siblings keep the caller's palette.
        if (element.Attribute("tint") is { } tint)
        {
            palette = palette.With("tint", palette.Resolve(tint.Value));
        }

        var name = element.Name.LocalName;
        var attributes = Attributes(element, palette);
        switch (name)
        {
            case "use":
                // A name without a slash belongs to the current sheet: "leaf" in the sheet "marks"
                // is looked up as "marks/leaf". The palette may then put another part in its
                // place.
                var used = Required(element, "part");
                var other = kit.Find(palette.PartFor(used.Contains('/') ? used : $"{part.Sheet}/{used}"))
                    ?? throw new FormatException($"There is no part \"{used}\".");
                if (!partsInUse.Add(other))
                {
                    throw new FormatException($"The part \"{used}\" uses itself.");
                }

                // Only the contents of the other part are drawn, with the palette of this place.
                // Attributes on the part's own element are not written.
                Group(attributes, () => Children(other.Element, other, palette));
                partsInUse.Remove(other);
                break;
            case "mirror":
                // The first copy is unmoved and the second sends x to twice the axis minus x:
                // about an axis of 100, 30 lands on 170.
                Copies(["", $"matrix(-1 0 0 1 {2 * part.Axis} 0)"]);
                break;
            case "repeat":
                var step = Required(element, "step");
                // Each copy applies the step once more than the last, from zero times. With a
                // count of 3, "rotate(30)" gives turns of 0, 30 and 60 degrees.
                Copies(Enumerable.Range(0, (int)Number(element, "count", 2))
                    .Select(index => string.Join(' ', Enumerable.Repeat(step, index))));
                break;
            case "scatter":
                Copies(Scatter(element));
                break;
            case "lock" or "brush":
                Taper(element, attributes, palette);
                break;
            case "path":
                Path(element, attributes, part, palette);
                break;
            default:
                svg.Append($"<{name}{attributes}>");
                Children(element, part, palette);
                svg.Append($"</{name}>");
                break;
        }

        // The element's attributes go once on an outer group, so its own transform moves all the
        // copies together. The children are painted afresh for each copy, and equal definitions
        // fall together by id.
        void Copies(IEnumerable<string> transforms) => Group(attributes, () =>
        {
            foreach (var transform in transforms)
            {
                Group(transform == "" ? "" : $" transform=\"{transform}\"", () => Children(element, part, palette));
            }
        });
    }

    /// <summary>
    /// The attributes follow the tag name directly, so they must be empty or begin with a space.
    /// </summary>
    private void Group(string attributes, Action content)
    {
        svg.Append($"<g{attributes}>");
        content();
        svg.Append("</g>");
    }

    /// <summary>
    /// Yields one transform per copy. Counting starts at 1 because with seed 0 an index of 0 would
    /// make every spread 0 and put the copy right on the corner.
    /// </summary>
    private static IEnumerable<string> Scatter(XElement element)
    {
        var (corner, extent) = Outlines.TwoPoints(Required(element, "area"));
        var size = Outlines.Numbers((string?)element.Attribute("size") ?? "1 1");
        var seed = Number(element, "seed", 0);
        for (var i = 1; i <= Number(element, "count", 1); i++)
        {
            // Multiples of irrational numbers spread evenly without clumps, and the same way on every machine.
            float Spread(double step) => (float)((i + seed * 17) * step % 1);
            // The shares 0.88 and 0.12 add up to 1, so with a seed of 0 or more the jitter cannot
            // push a place beyond the area.
            var jitter = new Vector2(Spread(i * 0.4142), Spread(i * 0.7320)) * 0.12f;
            var place = corner + extent * (new Vector2(Spread(0.7548777), Spread(0.5698403)) * 0.88f + jitter);
            // Squaring favours the first size. For sizes "1 2", seed 0 and the first copy, 0.382
            // squared is 0.146, which gives a scale of 1.15.
            var scale = float.Lerp(size[0], size[1], MathF.Pow(Spread(0.381966), 2));
            // Maps a spread from 0 to 1 onto the range from minus to plus the given turn.
            var turn = Number(element, "turn", 0) * (Spread(0.2360680) * 2 - 1);
            yield return FormattableString.Invariant(
                $"translate({Outlines.Text(place)}) rotate({turn:0}) scale({scale:0.##})");
        }
    }

    private void Taper(XElement element, string attributes, Palette palette)
    {
        var isHair = element.Name == "lock";
        var spine = Outlines.Points(Required(element, "spine"));
        var width = Number(element, "w", 4);
        var root = Number(element, "root", isHair ? 0.3f : 0);
        var tip = Number(element, "tip", 0);
        svg.Append($"<path d=\"{Outlines.Taper(spine, width, root, tip)}\"{attributes}/>");
        if (isHair && palette.Flat is null)
        {
            // The bottom is moved down by 1 so that a level lock, whose ends share a y, still has
            // a gradient with some length.
            var shadow = Gradient($"fade hair.deep/0 hair.deep/.34 {spine[0].Y:0} {spine[^1].Y + 1:0}", palette);
            svg.Append($"<path d=\"{Outlines.Taper(spine, width, root, tip, from: 0.35f)}\" stroke=\"none\"")
                .Append($" fill=\"{shadow}\"/>");
        }
    }

    private void Path(XElement element, string attributes, Part part, Palette palette)
    {
        var data = element.Attribute("half") is { } half
            ? Outlines.Symmetric(half.Value, part.Axis)
            : Required(element, "d");
        if (!element.HasElements)
        {
            svg.Append($"<path d=\"{data}\"{attributes}/>");
            return;
        }

        // The id comes from the outline, so equal outlines share one clip.
        var id = "clip" + Blob.Hash([data])[..10];
        definitions[id] = $"<clipPath id=\"{id}\"><path d=\"{data}\"/></clipPath>";
        // The fill comes first, then the children cut to the outline, and the line last so that
        // they cannot cover its inner half. The clipped group turns the stroke off, or the
        // children would inherit it.
        Group(attributes, () =>
        {
            svg.Append($"<path d=\"{data}\" stroke=\"none\"/>");
            Group($" clip-path=\"url(#{id})\" stroke=\"none\"", () => Children(element, part, palette));
            svg.Append($"<path d=\"{data}\" fill=\"none\"/>");
        });
    }

    /// <summary>
    /// Later steps overwrite earlier ones: paint, then ink, then attributes written out in full. So
    /// paint="hair.deep" fills with hair.deep and strokes with hair.line, and an explicit stroke
    /// still wins.
    /// </summary>
    private string Attributes(XElement element, Palette palette)
    {
        var values = new Dictionary<string, string>();
        if (element.Attribute("paint")?.Value is { } paint)
        {
            values["fill"] = $"{{{paint}}}";
            values["stroke"] = $"{{{paint.Split('.')[0]}.{(paint.StartsWith("skin") ? "crease" : "line")}}}";
        }

        if (element.Attribute("ink")?.Value is { } ink)
        {
            values["fill"] = "none";
            values["stroke"] = $"{{{ink}}}";
        }

        foreach (var attribute in element.Attributes())
        {
            var name = attribute.Name.LocalName;
            if (!Shorthands.Contains(name) && name != "d")
            {
                values[name] = attribute.Value;
            }
        }

        return string.Concat(values.Select(pair => $" {pair.Key}=\"{Token().Replace(pair.Value, Fill)}\""));

        // Inside braces, a space marks a gradient recipe; anything else is a single colour.
        string Fill(Match token) => token.Value.Contains(' ')
            ? Gradient(token.Groups[1].Value, palette)
            : palette.Resolve(token.Groups[1].Value).ToString();
    }

    /// <summary>
    /// Reads a kind, then colours, then the numbers of the span, which must stand last because they
    /// are cut off the end by count. In "fade hair.deep/0 hair.deep/.34 40 90" the colours sit at
    /// offsets 0 and 1 with those opacities, and the fade runs from y 40 to 90.
    /// </summary>
    private string Gradient(string recipe, Palette palette)
    {
        var words = recipe.Split(' ');
        string[] span = [.. words.Where(word => float.TryParse(word, CultureInfo.InvariantCulture, out _))];
        string[] colors = [.. words[1..^span.Length]];
        var stops = string.Concat(colors.Select((word, index) =>
        {
            var halves = word.Split('/');
            var color = palette.Resolve(halves[0]);
            return FormattableString.Invariant($"<stop offset=\"{(float)index / (colors.Length - 1):0.###}\"")
                + $" stop-color=\"{color}\" stop-opacity=\"{halves.ElementAtOrDefault(1) ?? "1"}\"/>";
        }));
        // Without a span the gradient fits the box of each shape. With one it uses the drawing's
        // own coordinates.
        var (tag, geometry) = (words[0], span) switch
        {
            ("glow", []) => ("radialGradient", ""),
            ("fade", []) => ("linearGradient", """x2="0" y2="1" """),
            ("across", []) => ("linearGradient", ""),
            ("fade", [var top, var bottom]) =>
                ("linearGradient", $"""gradientUnits="userSpaceOnUse" x1="0" x2="0" y1="{top}" y2="{bottom}" """),
            _ => throw new FormatException($"\"{recipe}\" is not a gradient."),
        };

        // An id made from the content lets any number of painted parts share a document.
        var id = "paint" + Blob.Hash([tag, geometry, stops])[..10];
        definitions[id] = $"<{tag} id=\"{id}\" {geometry}>{stops}</{tag}>";
        return $"url(#{id})";
    }

    /// <summary>
    /// Group 1 is the text between the braces.
    /// </summary>
    [GeneratedRegex(@"\{([^}]+)\}")]
    private static partial Regex Token();
}
