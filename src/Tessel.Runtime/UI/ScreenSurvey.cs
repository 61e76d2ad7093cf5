namespace Tessel.Runtime.UI;

/// <summary>Something that is on the screen, with the part of it that shows, in screen points.</summary>
public readonly record struct Sighting(Node Node, Rect Area, string Text = "");

/// <summary>Describes what a player can read and tap at this moment, for tools and tests.</summary>
public static class ScreenSurvey
{
    private const float FaintestAlpha = 0.02f;

    /// <summary>The texts that show, without markup, in the order in which they are drawn.</summary>
    public static List<Sighting> Texts() =>
    [
        .. Graphics(visibleOnly: true)
            .Where(seen => seen.Graphic is TextGraphic)
            .Select(seen => new Sighting(seen.Graphic.Node, seen.Area, ((TextGraphic)seen.Graphic).PlainText))
            .Where(text => !string.IsNullOrWhiteSpace(text.Text)),
    ];

    /// <summary>The nodes that take presses or clicks and that a pointer at their centre would reach.</summary>
    public static List<Sighting> TapTargets() =>
    [
        .. Graphics(visibleOnly: false)
            .Where(seen => seen.Graphic.TakesHits)
            .Select(seen => (Node: TapTarget(seen.Graphic.Node), seen.Area))
            .Where(target => target.Node is not null && TapTarget(HitTest.At(target.Area.Center)?.Node) == target.Node)
            .DistinctBy(target => target.Node)
            .Select(target => new Sighting(target.Node!, target.Area)),
    ];

    /// <summary>Every node that shows or takes hits, itself or through a descendant, with the area of that.</summary>
    public static List<Sighting> Nodes()
    {
        var areas = new Dictionary<Node, Rect>();
        foreach (var (graphic, area) in Graphics(visibleOnly: false))
        {
            var node = graphic.Node;
            while (node is not null && areas.TryAdd(node, area))
            {
                node = node.Parent;
            }
        }

        return [.. areas.Select(pair => new Sighting(pair.Key, pair.Value))];
    }

    /// <summary>Whether a tap at a point would go to the node: to itself, to a part of it, or to its button.</summary>
    public static bool Reaches(Vector2 point, Node node) =>
        HitTest.At(point)?.Node is { } hit
        && (hit.IsWithin(node) || (TapTarget(hit) is { } target && target == TapTarget(node)));

    private static Node? TapTarget(Node? node) =>
        node is null || node.GetEnabled<IClickHandler>() is not null || node.GetEnabled<IPressHandler>() is not null
            ? node
            : TapTarget(node.Parent);

    private static List<(Graphic Graphic, Rect Area)> Graphics(bool visibleOnly)
    {
        var found = new List<(Graphic, Rect)>();
        foreach (var canvas in HitTest.CanvasesOnScreen())
        {
            foreach (var step in canvas.Steps.Where(step => step.Kind == CanvasStepKind.Draw))
            {
                var graphic = step.Graphic!;
                var area = Canvas.ScreenRect(step.Node, OwnArea(graphic)).Intersect(Display.SafeArea);
                for (var node = step.Node; HitTest.MaskAbove(node, canvas) is { } mask; node = mask)
                {
                    area = area.Intersect(Canvas.ScreenRect(mask));
                }

                var shows = Math.Min(step.Alpha, (step.Group?.TotalAlpha ?? 1) * graphic.Color.A) > FaintestAlpha;
                var blocks = graphic.TakesHits && step.Group is not { PassesHitsIn: false };
                if (!area.IsEmpty && (shows || (blocks && !visibleOnly)))
                {
                    found.Add((graphic, area));
                }
            }
        }

        return found;
    }

    /// <summary>A text may stand out of a rectangle that has no size.</summary>
    private static Rect OwnArea(Graphic graphic) => graphic is TextGraphic && graphic.Node.Rect.IsEmpty
        ? new Insets(-1, -1).Shrink(graphic.Node.Rect)
        : graphic.Node.Rect;
}
