namespace Tessel.Framework;

/// <summary>Setters for single values of a node's UI rectangle.</summary>
public static class RectTransformExtensions
{
    public static void SetAnchoredPosition(this Node node, Vector2 position) => node.AnchoredPosition = position;

    public static void SetAnchoredPosition(this Node node, float x, float y) => node.AnchoredPosition = new(x, y);

    public static void SetAnchoredPositionZero(this Node node) => node.AnchoredPosition = Vector2.Zero;

    public static void SetAnchoredPositionX(this Node node, float x) =>
        node.SetAnchoredPosition(x, node.AnchoredPosition.Y);

    public static void SetAnchoredPositionY(this Node node, float y) =>
        node.SetAnchoredPosition(node.AnchoredPosition.X, y);

    public static void AddAnchoredPosition(this Node node, Vector2 offset) => node.AnchoredPosition += offset;

    public static void AddAnchoredPosition(this Node node, float x, float y) =>
        node.AnchoredPosition += new Vector2(x, y);

    public static void AddAnchoredPositionX(this Node node, float x) => node.AddAnchoredPosition(x, 0);

    public static void AddAnchoredPositionY(this Node node, float y) => node.AddAnchoredPosition(0, y);

    public static void SetSizeDelta(this Node node, float size) => node.SizeDelta = new(size);

    public static void SetSizeDelta(this Node node, float x, float y) => node.SizeDelta = new(x, y);

    public static void SetSizeDeltaX(this Node node, float x) => node.SetSizeDelta(x, node.SizeDelta.Y);

    public static void SetSizeDeltaY(this Node node, float y) => node.SetSizeDelta(node.SizeDelta.X, y);

    /// <summary>Moves the pivot and leaves the rectangle where it is, also when it is turned or scaled.</summary>
    public static void SetPivot(this Node node, Vector2 pivot)
    {
        // Between stretched anchors a new pivot shifts the local position by itself, so that is read first. The pivot
        // moves along the rectangle's own axes: a button turned about its edge would otherwise jump as it is pressed.
        var along = new Vector3((pivot - node.Pivot) * node.Size, 0) * node.LocalScale;
        var position = node.LocalPosition + Vector3.Transform(along, node.LocalRotation);
        node.Pivot = pivot;
        node.LocalPosition = position;
    }

    /// <summary>Resizes the rectangle around its pivot, whatever its anchors.</summary>
    public static void SetSize(this Node node, Vector2 size) => node.SizeDelta += size - node.Size;

    public static void SetWidth(this Node node, float width) => node.SetSize(node.Size with { X = width });

    public static void SetHeight(this Node node, float height) => node.SetSize(node.Size with { Y = height });
}
