namespace Tessel.Runtime.Rendering;

/// <summary>Colours placed along 0..1 and blended between their places. With none it is white.</summary>
public sealed class Gradient
{
    [Authored] private float[] places = [];
    [Authored] private Color[] colors = [];

    public Gradient()
    {
    }

    /// <param name="stops">In ascending order of place.</param>
    public Gradient(params (float Place, Color Color)[] stops)
    {
        places = Array.ConvertAll(stops, stop => stop.Place);
        colors = Array.ConvertAll(stops, stop => stop.Color);
    }

    public ReadOnlySpan<float> Places => places;

    /// <summary>White that is fully there between two places, and fades to nothing towards both ends.</summary>
    public static Gradient Fade(float shownFrom, float shownUntil)
    {
        var gone = new Color(1, 1, 1, 0);
        return new Gradient((0, gone), (shownFrom, Color.White), (shownUntil, Color.White), (1, gone));
    }

    public Color Evaluate(float place)
    {
        var next = 0;
        while (next < places.Length && places[next] <= place)
        {
            next++;
        }

        if (next == 0 || next == places.Length)
        {
            return colors.Length == 0 ? Color.White : colors[Math.Max(next - 1, 0)];
        }

        var share = (place - places[next - 1]) / (places[next] - places[next - 1]);
        return Color.Lerp(colors[next - 1], colors[next], share);
    }
}
