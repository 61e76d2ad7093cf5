namespace Tessel.Runtime.Tests.Rendering;

/// <summary>A small screen whose camera sees x from 0 to 8 and y from -1 to 1: one unit for each letter.</summary>
public abstract class DrawingTest : RuntimeTest
{
    protected DrawingTest()
    {
        Display.SetWindowSize(128, 32);
        Camera = AddCamera(ClearMode.Color);
    }

    protected Camera Camera { get; }

    protected static string Row() => Pixels.ScreenRow(8);

    protected static Camera AddCamera(ClearMode clear, float depth = 0) => new Node("Camera").At(4, 0, -10)
        .Attach(new Camera { OrthographicSize = 1, ClearMode = clear, Depth = depth });

    protected static Rect Columns(float from, float to) => new(from, -1, to - from, 2);

    protected static MeshRenderer Band(Color color, float from, float to, float z = 0, Node? parent = null) =>
        new Node("Band", parent).At(0, 0, z).Attach(new MeshRenderer
        {
            Mesh = Mesh.Quad(Columns(from, to)),
            SharedMaterial = new Material { Color = color },
        });

    /// <summary>A sprite of one unit for each colour, whose left edge is on the node.</summary>
    protected static Sprite Strip(params Color[] colors)
    {
        var texture = Texture.Paint(colors.Length, 1, uv => colors[(int)(uv.X * colors.Length)]);
        texture.Filter = TextureFilter.Sharp;
        return new Sprite(texture) { PixelsPerUnit = 1, Pivot = new Vector2(0, 0.5f) };
    }
}
