namespace Tessel.Bench;

/// <summary>The scene of the frames benchmark: what there is to draw, and where it is in each frame.</summary>
internal sealed class Swarm
{
    public const int Layers = 3;
    public const float Opacity = 0.8f;

    // Of the moving pieces, one in this many is a large icon and the rest are small marks.
    private const int IconShare = 11;

    /// <summary>The backdrop's layers, and as many moving pieces: 300 icons and 3,000 marks unless told.</summary>
    public Swarm(int moving = 3300)
    {
        Chance.Seed(1);
        var icons = moving / IconShare;
        Pieces =
        [
            .. Enumerable.Repeat(new Rect(Vector2.Zero, Size), Layers),
            .. Enumerable.Range(0, moving).Select(i => Somewhere(i < icons ? 96 : 18)),
        ];
    }

    public static Vector2Int Size => new(1280, 720);

    /// <summary>In pixels from the bottom left. The first <see cref="Layers"/> show the backdrop.</summary>
    public Rect[] Pieces { get; }

    public Texture Backdrop { get; } = Texture.Paint(1136, 640, uv => new Color(uv.X, uv.Y, 0.6f, 0.7f));

    public Texture Icon { get; } =
        Texture.Paint(128, 128, uv => new Color(1, uv.X, uv.Y, 1.2f - 2 * Vector2.Distance(uv, new Vector2(0.5f))));

    public Vector2 CornerAt(int piece, int frame)
    {
        var (sin, cos) = MathF.SinCos(frame * 0.1f + piece);
        return Pieces[piece].Min + new Vector2(cos, sin) * 4;
    }

    private static Rect Somewhere(float side) =>
        new(Chance.Range(0, Size.X - side), Chance.Range(0, Size.Y - side), side, side);
}
