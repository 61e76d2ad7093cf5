namespace Tessel.Runtime.Rendering;

/// <summary>Makes everything under its node sort as one, so that two figures never interleave their parts.</summary>
public sealed class SortingGroup : Drawable
{
    internal DrawQueue Members { get; } = new();

    /// <summary>Each member decides for itself.</summary>
    public override bool IsSeenBy(Camera camera) => true;

    protected internal override void Draw(DrawContext context) => Members.Drain(context);
}
