namespace Tessel.UI;

public static class GraphicExtensions
{
    public static void SetColorA(this Graphic graphic, float a) => graphic.Color = graphic.Color.WithAlpha(a);
}
