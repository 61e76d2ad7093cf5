/*
 * Finds where each link lies in a laid-out paragraph, draws a line there and passes clicks on to
 * follow. BuildMesh records the areas that Contains and OnPointerClick later search, so until it
 * has run no point hits a link.
 */
namespace Tessel.Runtime.Web;

/// <summary>Lies over a paragraph, underlines its links and takes the clicks on them.</summary>
internal sealed class LinkUnderlines(TextGraphic text, List<WebLink> links, Action<string> follow)
    : Graphic, IClickHandler
{
    private const float Thickness = 2;
    private const float Reach = 6;

    private readonly List<(Rect Area, string Target)> spans = [];

    public override bool Contains(Vector2 point) => TargetAt(point) is not null;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (TargetAt(pointer.PositionIn(Node)) is { } target)
        {
            follow(target);
        }
    }

    protected override void BuildMesh(List<Vertex> stream)
    {
        spans.Clear();
        var block = text.Block();
        foreach (var line in block.Layout.Lines)
        {
            foreach (var link in links.Where(link => link.Start < line.End && link.End > line.Start))
            {
                var area = block.Span(line, link.Start, link.End);
                // The negative inset enlarges the clickable area beyond the text. Where two areas
                // then overlap, TargetAt picks the earlier one.
                spans.Add((new Insets(0, -Reach).Shrink(area), link.Target));
                stream.AddQuad(area with { Y = area.Y + Thickness, Height = Thickness }, Rect.Unit, Color);
            }
        }
    }

    private string? TargetAt(Vector2 point)
    {
        foreach (var (area, target) in spans)
        {
            if (area.Contains(point))
            {
                return target;
            }
        }

        return null;
    }
}
