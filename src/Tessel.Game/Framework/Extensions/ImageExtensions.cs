namespace Tessel.Framework;

/// <summary>Setters that ignore a missing image.</summary>
public static class ImageExtensions
{
    public static void SetEnebleCheck(this Image? image, bool flag) => image?.Enabled = flag;

    public static void InitFillAmount(this Image? image) => image.SetFillAmount(0);

    public static void SetFillAmount(this Image? image, float a) => image?.FillAmount = a;

    /// <summary>Fills <paramref name="a"/> parts of <paramref name="b"/>.</summary>
    public static void SetFillAmount(this Image? image, float a, float b) => image.SetFillAmount(a / b);
}
