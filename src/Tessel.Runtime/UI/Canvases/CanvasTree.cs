/*
 * Walks down from each enabled root canvas and writes flat lists of draw, clip, mask and backdrop
 * steps, which Canvas.Draw runs in order. Refresh does the work if Node.StructureVersion has moved
 * or Invalidate was called, so callers run it before they read Steps or HasBackdrop. The same walk
 * links each enabled canvas group to the one around it, on which TotalAlpha and PassesHitsIn rest.
 */
namespace Tessel.Runtime.UI;

/// <summary>
/// Flattens the active graphics into each canvas's list of steps, anew only when the tree has changed, so that drawing
/// and hit testing never walk past what is hidden.
/// </summary>
internal static class CanvasTree
{
    private static int flattenedVersion;
    private static bool invalid = true;

    /// <summary>Whether some canvas that is drawn holds a <see cref="Backdrop"/>'s step.</summary>
    public static bool HasBackdrop { get; private set; }

    public static void Invalidate() => invalid = true;

    public static void Refresh()
    {
        // The version is compared first so that it is stored even when the flag is set; the other
        // way round, the next call would flatten the tree again for nothing.
        if (!Setting.Change(ref flattenedVersion, Node.StructureVersion) && !invalid)
        {
            return;
        }

        invalid = false;
        HasBackdrop = false;
        var canvases = Canvas.All;
        for (var i = 0; i < canvases.Count; i++)
        {
            // All lists are emptied before any is filled, since walking one root also fills the
            // lists of nested canvases that override sorting.
            canvases[i].Steps.Clear();
        }

        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i] is { IsActiveAndEnabled: true } canvas && canvas.Root == canvas)
            {
                Flatten(canvas.Node, canvas.Steps, canvas, GroupAt(canvas.Node.Parent));
            }
        }
    }

    /// <summary>
    /// Links the groups above a root canvas, which Flatten does not reach, from the top down. A
    /// disabled group is passed over.
    /// </summary>
    private static CanvasGroup? GroupAt(Node? node)
    {
        var outer = node is null ? null : GroupAt(node.Parent);
        var own = node?.GetEnabled<CanvasGroup>();
        own?.Outer = outer;
        return own ?? outer;
    }

    private static void Flatten(Node node, List<CanvasStep> steps, Canvas owner, CanvasGroup? group)
    {
        Graphic? graphic = null;
        ImageMask? mask = null;
        var clips = false;
        var backdrop = false;
        foreach (var component in node.Components)
        {
            switch (component)
            {
                case Canvas { IsActiveAndEnabled: false }:
                    return;
                case Canvas canvas:
                    owner = canvas;
                    // The canvas's own list holds none of the clips and masks pushed so far, which
                    // is how it escapes them; the group still carries over.
                    steps = canvas.OverrideSorting ? canvas.Steps : steps;
                    break;
                case { IsActiveAndEnabled: false }:
                    break;
                case Graphic own:
                    graphic = own;
                    break;
                case CanvasGroup inner:
                    inner.Outer = group;
                    group = inner;
                    break;
                case ImageMask shape:
                    mask = shape;
                    break;
                case RectMask:
                    clips = true;
                    break;
                case Backdrop:
                    backdrop = true;
                    break;
            }
        }

        var masks = mask is not null && graphic is not null;
        // The node's graphic comes before its own clip and mask, so only those above bound it.
        // With both masks and one child graphic the steps are Draw, PushClip, PushMask, Draw,
        // PopMask, PopClip.
        AddIf(graphic is not null, steps, new CanvasStep(CanvasStepKind.Draw, node, graphic, owner, group, mask));
        AddIf(backdrop && graphic is not null, steps, new CanvasStep(CanvasStepKind.EndBackdrop, node));
        HasBackdrop |= backdrop && graphic is not null;
        AddIf(clips, steps, new CanvasStep(CanvasStepKind.PushClip, node));
        AddIf(masks, steps, new CanvasStep(CanvasStepKind.PushMask, node, graphic));
        for (var i = 0; i < node.ChildCount; i++)
        {
            if (node.Children[i].ActiveInTree)
            {
                Flatten(node.Children[i], steps, owner, group);
            }
        }

        AddIf(masks, steps, new CanvasStep(CanvasStepKind.PopMask, node));
        AddIf(clips, steps, new CanvasStep(CanvasStepKind.PopClip, node));
    }

    private static void AddIf(bool wanted, List<CanvasStep> steps, in CanvasStep step)
    {
        if (wanted)
        {
            steps.Add(step);
        }
    }
}
