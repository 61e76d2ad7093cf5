using System.Runtime.CompilerServices;

namespace Tessel.Runtime.UI;

internal enum CanvasStepKind
{
    Draw,
    PushClip,
    PopClip,
    PushMask,
    PopMask,
    EndBackdrop,
}

/// <summary>One step of drawing a canvas.</summary>
/// <param name="Owner">The graphic's nearest canvas.</param>
/// <param name="Group">The graphic's nearest canvas group.</param>
/// <param name="Mask">The mask that the graphic is the shape of.</param>
internal readonly record struct CanvasStep(
    CanvasStepKind Kind,
    Node Node,
    Graphic? Graphic = null,
    Canvas? Owner = null,
    CanvasGroup? Group = null,
    ImageMask? Mask = null)
{
    public float Alpha => Mask is { ShowGraphic: false } ? 0 : Graphic!.DrawAlpha * (Group?.TotalAlpha ?? 1);

    public void Run(DrawContext context, Canvas root)
    {
        if (Kind != CanvasStepKind.Draw)
        {
            RunBound(context);
            return;
        }

        var graphic = Graphic!;
        graphic.DrawnAt = Backdrop.Stamp();
        if (!graphic.IsDrawn)
        {
            return;
        }

        // Most graphics stand in no group, shape no mask and build all their opacity into their stream: their tint is
        // drawn as it is.
        var tint = graphic.Tint;
        if (Group is not null || Mask is not null || graphic.FadesWhenDrawn)
        {
            tint = tint.WithAlpha(tint.A * Alpha);
        }

        graphic.Draw(context, root, tint);
    }

    // The steps that bound what others draw, apart from drawing: compiled into it, what a mask needs made every draw
    // set up a large frame.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void RunBound(DrawContext context)
    {
        switch (Kind)
        {
            case CanvasStepKind.PushClip:
                context.PushClip(Node.Rect, Node.WorldMatrix);
                break;
            case CanvasStepKind.PopClip:
                context.PopClip();
                break;
            case CanvasStepKind.PushMask:
                context.PushMask(Graphic!.BuiltVertices, Node.WorldMatrix, Graphic.Texture);
                break;
            case CanvasStepKind.PopMask:
                context.PopMask();
                break;
            case CanvasStepKind.EndBackdrop:
                Backdrop.EndHere();
                context.EndBackdrop();
                break;
        }
    }
}
