namespace Tessel;

public sealed class SlicedImageFill : Component
{
    // PENDING
    public float FillAmount { get; set; }
}
