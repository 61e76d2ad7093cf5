using Toolkit;

namespace Tessel;

/// <summary>Shows a share of a sliced image along one axis, as the bar of a gauge.</summary>
public sealed class SlicedImageFill : GraphicMeshModifierBase
{
    [Authored] public LayoutAxis axis;

    /// <summary>Whether only the middle shrinks, so that both caps keep their shape.</summary>
    [Authored] public bool isCenterOnly;

    /// <summary>Whether the picture is mirrored, so that it fills from the other end.</summary>
    [Authored] public bool isReverse;

    [Authored] private float fillAmount;
    private Image? cacheImage;
    private float size;
    private float beginBorder;
    private float endBorder;
    private float sliceRate;
    private float borderSize;

    public float FillAmount
    {
        get => fillAmount;
        set
        {
            fillAmount = Math.Min(value, 1f);
            MarkMeshDirty();
        }
    }

    public void SetFillAmount(int a, int b) => FillAmount = (float)a / b;

    public void SetFillAmount(float a, float b) => FillAmount = a / b;

    public void SetFillAmount(float rate) => FillAmount = rate;

    protected override void OnInit()
    {
        cacheImage = Node.Get<Image>();
        cacheImage?.Mode = ImageMode.Sliced;
    }

    // Measured for every mesh, because a gauge that stretches changes its length with the window.
    protected override void OnModify(List<Vertex> stream)
    {
        var border = cacheImage?.Border ?? Vector4.Zero;
        var (begin, end) = axis == LayoutAxis.Horizontal ? (border.X, border.Z) : (border.Y, border.W);
        size = Node.Size.Along(axis);
        (beginBorder, endBorder) = (begin - size / 2, size / 2 - end);
        (sliceRate, borderSize) = (size / (begin + end), size - begin - end);
        base.OnModify(stream);
    }

    protected override Vertex EditUIVertext(Vertex vertex)
    {
        var center = Node.Rect.Center.Along(axis);
        var place = vertex.Position[(int)axis] - center;
        var excess = (place + size / 2) / size - fillAmount;
        if (isCenterOnly)
        {
            place -= place > beginBorder + 0.001f ? borderSize * (1 - fillAmount) : 0;
        }
        else if (excess > 0)
        {
            place = size * (Maths.Clamp01(fillAmount) - 0.5f);
            if (place < beginBorder || place > endBorder)
            {
                var atlasShare = cacheImage?.Sprite?.Uv.Size.Along(axis) ?? 1;
                vertex.Uv[(int)axis] -= (axis == LayoutAxis.Horizontal ? 0.9f : 1) * excess * sliceRate * atlasShare;
            }
        }

        vertex.Position[(int)axis] = center + (isReverse ? -place : place);
        return vertex;
    }
}
