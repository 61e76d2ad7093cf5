namespace Tessel.UI;

/// <summary>A gauge on a sliced image whose smallest amounts still show, and which can fill up over time.</summary>
public abstract class SlicedImageFillBase : VertexModifier
{
    public const float MinThresholdFillAmount = 0.04f;

    /// <summary>Whether only the middle shrinks, so that both caps keep their shape.</summary>
    [Authored] public bool innerOnly;

    [Authored] private float fillAmount = 1f;

    public float FillAmount
    {
        get => fillAmount;
        set
        {
            fillAmount = value > 0 ? Math.Max(value, MinThresholdFillAmount) : value;
            MarkMeshDirty();
        }
    }

    public void SetFillAmount(int a, int b) => FillAmount = (float)a / b;

    public void SetFillAmount(float a, float b) => FillAmount = a / b;

    public void SetFillAmoutAnimation(float endValue, float duration, Action? onComplete = null) =>
        Tween.Property(this, () => FillAmount, value => FillAmount = value, endValue, duration).WhenDone(onComplete);

    public override void ModifyMesh(List<Vertex> stream) => ModifyVertices(stream);

    public void ModifyVertices(List<Vertex> stream)
    {
        if (Node.Get<Image>() is not { HasBorder: true } image)
        {
            return;
        }

        if (innerOnly)
        {
            FillInner(stream, image);
        }
        else
        {
            FillNormal(stream, image);
        }
    }

    protected abstract void FillNormal(List<Vertex> stream, Image image);

    protected abstract void FillInner(List<Vertex> stream, Image image);
}
