namespace Tessel.UI;

/// <summary>White shapes for particles to tint. They are computed, so they are there before any content is.</summary>
public static class EffectSprites
{
    private const int Side = 96;

    public static Sprite Glow { get; } = Paint("Glow", p => MathF.Pow(Maths.Clamp01(1 - p.Length()), 2));

    public static Sprite Ring { get; } = Paint("Ring", p =>
        Edge(0.94f - p.Length()) * Math.Max(Edge(p.Length() - 0.86f), 0.4f * MathF.Pow(p.Length(), 4)));

    public static Sprite Diamond { get; } = Paint("Diamond", p => Edge(0.94f - MathF.Abs(p.X) * 1.45f - MathF.Abs(p.Y)));

    /// <summary>A four-pointed star with a halo.</summary>
    public static Sprite Sparkle { get; } = Paint("Sparkle", p => Math.Max(
        Edge(1 - MathF.Sqrt(MathF.Abs(p.X)) - MathF.Sqrt(MathF.Abs(p.Y))), 0.6f * Maths.Clamp01(0.7f - p.Length())));

    /// <summary>A band with soft upper and lower edges, for trails.</summary>
    public static Sprite Ribbon { get; } = Paint("Ribbon", p => 1 - p.Y * p.Y);

    private static float Edge(float distanceInside) => Maths.Clamp01(distanceInside * Side / 4 + 0.5f);

    /// <param name="coverage">The opacity at a point of the square from (-1, -1) to (1, 1).</param>
    private static Sprite Paint(string name, Func<Vector2, float> coverage)
    {
        var texture = Texture.Paint(Side, Side, uv => Color.White.WithAlpha(coverage(uv * 2 - Vector2.One)));
        texture.Name = name;
        texture.Filter = TextureFilter.Mipmapped;
        return new Sprite(texture);
    }
}
