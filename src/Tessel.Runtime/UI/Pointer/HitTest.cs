namespace Tessel.Runtime.UI;

/// <summary>Finds the graphics under a screen point, in the reverse of the order in which they are drawn.</summary>
public static class HitTest
{
    private static readonly List<Canvas> Sorted = [];

    /// <summary>The graphic at which the pointer stops.</summary>
    public static Graphic? At(Vector2 point) => Find(point, null, null);

    /// <summary>The graphic at which the pointer would stop, were those that a test passes over not there.</summary>
    public static Graphic? Beneath(Vector2 point, Func<Graphic, bool> passesOver) => Find(point, null, passesOver);

    /// <summary>Every graphic that takes hits there, topmost first.</summary>
    public static List<Graphic> All(Vector2 point)
    {
        var hits = new List<Graphic>();
        Find(point, hits, null);
        return hits;
    }

    /// <summary>The canvases that show on the screen, in the order in which they are drawn.</summary>
    internal static List<Canvas> CanvasesOnScreen()
    {
        CanvasTree.Refresh();
        Sorted.Clear();
        for (var i = 0; i < Canvas.All.Count; i++)
        {
            var canvas = Canvas.All[i];
            if (canvas.Steps.Count > 0
                && (canvas.IsOverlay || canvas.ViewCamera is { IsActiveAndEnabled: true, Target: null }))
            {
                Sorted.Add(canvas);
            }
        }

        Sorted.Sort(static (a, b) => Rank(a).CompareTo(Rank(b)));
        return Sorted;
    }

    /// <summary>The nearest node above this one that masks it, within the canvas that sorts it.</summary>
    internal static Node? MaskAbove(Node node, Canvas canvas)
    {
        while (node != canvas.Node && node.Parent is { } parent)
        {
            node = parent;
            if (node.GetEnabled<RectMask>() is not null || node.GetEnabled<ImageMask>() is not null)
            {
                return node;
            }
        }

        return null;
    }

    private static (float Depth, DrawOrder Order) Rank(Canvas canvas)
    {
        var camera = canvas.ViewCamera;
        return (camera?.Depth ?? float.MaxValue, DrawOrder.Of(canvas, camera?.View ?? Matrix4x4.Identity));
    }

    private static Graphic? Find(Vector2 point, List<Graphic>? all, Func<Graphic, bool>? passesOver)
    {
        var canvases = CanvasesOnScreen();
        for (var c = canvases.Count - 1; c >= 0; c--)
        {
            var (canvas, camera) = (canvases[c], canvases[c].ViewCamera);
            for (var i = canvas.Steps.Count - 1; i >= 0; i--)
            {
                var step = canvas.Steps[i];
                if (step is { Kind: CanvasStepKind.Draw, Graphic.TakesHits: true, Owner.TakesHits: true }
                    && step.Group is not { PassesHitsIn: false }
                    && Canvas.ScreenToLocal(camera, point, step.Node, out var local)
                    && step.Graphic.Contains(local)
                    && IsInsideMasks(step.Node, canvas, camera, point)
                    && passesOver?.Invoke(step.Graphic) != true)
                {
                    if (all is null)
                    {
                        return step.Graphic;
                    }

                    all.Add(step.Graphic);
                }
            }
        }

        return null;
    }

    private static bool IsInsideMasks(Node node, Canvas canvas, Camera? camera, Vector2 point) =>
        MaskAbove(node, canvas) is not { } mask
        || (Canvas.ScreenToLocal(camera, point, mask, out var local)
            && mask.Rect.Contains(local)
            && IsInsideMasks(mask, canvas, camera, point));
}
