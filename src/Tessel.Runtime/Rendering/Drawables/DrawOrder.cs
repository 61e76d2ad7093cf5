namespace Tessel.Runtime.Rendering;

/// <summary>A drawable's place among those of one camera; the lesser is drawn first.</summary>
internal readonly record struct DrawOrder((int, int, int, float, int) Key) : IComparable<DrawOrder>
{
    public static DrawOrder Of(Drawable drawable, in Matrix4x4 view)
    {
        // Rounded, so that things at one distance keep their order in spite of floating-point noise.
        var distance = MathF.Round(Vector3.Transform(drawable.Node.Position, view).Z * 8192);
        var (layer, order) = drawable.Sorting;
        return new DrawOrder((layer, order, drawable.Stage, -distance, drawable.InstanceId));
    }

    public int CompareTo(DrawOrder other) => Key.CompareTo(other.Key);
}
