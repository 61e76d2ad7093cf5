namespace Tessel.UI;

/// <summary>Changes one channel of a graphic's colour.</summary>
public static class GraphicExtensions
{
    public static void SetColorA(this Graphic graphic, float a) => graphic.Color = graphic.Color.WithAlpha(a);
}
