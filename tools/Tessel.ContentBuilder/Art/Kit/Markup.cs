/*
 * Builds SVG as plain strings, each method wrapping or emitting a fragment that can be nested in
 * another. Content is inserted as it stands; only the caption in Text is escaped.
 */
using System.Security;
using Tessel.Catalog;

namespace Tessel.ContentBuilder.Art;

/// <summary>The few SVG constructs with which painted parts are put together.</summary>
public static class Markup
{
    /// <summary>
    /// Shifts the view's corner to 0,0: a view starting at -50 moves its content by 50.
    /// </summary>
    public static string Document(View view, string content) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="{view.Width}" height="{view.Height}">"""
        + Moved(content, -view.X, -view.Y) + "</svg>";

    public static string Transformed(string content, string transform) => $"<g transform=\"{transform}\">{content}</g>";

    /// <summary>
    /// Scaling applies before the move, so x and y are not scaled.
    /// </summary>
    public static string Moved(string content, float x, float y, float scale = 1) =>
        Transformed(content, $"translate({x} {y}) scale({scale})");

    /// <summary>
    /// Maps x to 600 - x, which leaves Outlines.Axis at 300 in place.
    /// </summary>
    public static string Mirrored(string content) => Transformed(content, "matrix(-1 0 0 1 600 0)");

    public static string Clipped(string content, string shape)
    {
        // Equal shapes share an id, and their definitions are then identical too.
        var id = "clip" + Blob.Hash([shape])[..10];
        return $"""<clipPath id="{id}">{shape}</clipPath><g clip-path="url(#{id})">{content}</g>""";
    }

    /// <summary>A line of bold text on a baseline, outlined where <paramref name="rim"/> is given.</summary>
    public static string Text(
        string text, float x, float y, float size, Rgb fill, Rgb? rim = null, string anchor = "start")
    {
        string Line(string paint) =>
            $"""<text x="{x}" y="{y}" font-family="Game" font-weight="bold" font-size="{size}" """
            + $"""text-anchor="{anchor}" {paint}>{SecurityElement.Escape(text)}</text>""";

        var outline = $"""fill="{rim}" stroke="{rim}" stroke-width="{size * 0.24f}" stroke-linejoin="round" """;
        return (rim is null ? "" : Line(outline)) + Line($"fill=\"{fill}\"");
    }
}
