/*
 * Draws the swarm's pieces as textured quads through raw OpenGL calls. The constructor must run
 * while the game's context is current: it remembers that context, creates its own, sets up the
 * program, textures, buffers and blending there once, and hands the window back. That state stays
 * bound in the private context, so RunFrame only refills the vertices and draws. Callers therefore
 * call SetCurrent(true) before RunFrame and SetCurrent(false) before the game draws again.
 */
using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;
using GlFormat = Silk.NET.OpenGL.PixelFormat;

namespace Tessel.Bench;

/// <summary>
/// The yardstick: the swarm in two indexed draw calls, with nothing between it and OpenGL. It has a context of its own
/// on the game's window, so that the two can take turns.
/// </summary>
internal sealed unsafe class BareLoop
{
    private const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec4 corner;
        layout(location = 1) in vec4 color;
        out vec2 uv;
        out vec4 tint;
        void main() { uv = corner.zw; tint = color; gl_Position = vec4(corner.xy, 0.0, 1.0); }
        """;

    /// <summary>
    /// The sampler is never assigned, so it keeps its default of texture unit 0, the unit that Draw
    /// binds to.
    /// </summary>
    private const string FragmentSource = """
        #version 330 core
        uniform sampler2D picture;
        in vec2 uv;
        in vec4 tint;
        out vec4 result;
        void main() { result = texture(picture, uv) * tint; }
        """;

    /// <summary>
    /// In order around the square, so that the indices below split it into two triangles along the
    /// diagonal from corner 0 to corner 2. The same values serve as texture coordinates.
    /// </summary>
    private static readonly Vector2[] UnitCorners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
    private static readonly int[] QuadIndices = [0, 1, 2, 2, 3, 0];

    /// <summary>
    /// Field initializers run before the constructor's body, so this and the next field still see
    /// the game's window and context, before the new context becomes current.
    /// </summary>
    private readonly SDL_Window* window = SDL_GL_GetCurrentWindow();
    private readonly SDL_GLContextState* gameContext = SDL_GL_GetCurrentContext();
    private readonly SDL_GLContextState* context;
    private readonly GL gl;
    private readonly Swarm swarm;
    private readonly Corner[] corners;
    private readonly uint backdrop;
    private readonly uint icon;

    public BareLoop(Swarm swarm)
    {
        this.swarm = swarm;
        corners = new Corner[swarm.Pieces.Length * 4];
        context = SDL_GL_CreateContext(window);
        // The interval belongs to the current context, so it is set after creating this one. At 0
        // a swap does not wait for the display, which would otherwise hide the drawing time.
        SDL_GL_SetSwapInterval(0);
        gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        UseProgram();
        backdrop = Upload(swarm.Backdrop);
        icon = Upload(swarm.Icon);

        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, gl.GenBuffer());
        // Each piece owns four consecutive corners, so piece 1 gets the indices 4, 5, 6, 6, 7, 4.
        // They depend only on the number of pieces and are uploaded once.
        var indices = swarm.Pieces.SelectMany((_, piece) => QuadIndices.Select(index => piece * 4 + index)).ToArray();
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
        gl.EnableVertexAttribArray(0);
        gl.EnableVertexAttribArray(1);
        // Place and Uv lie next to each other and are read as one four-part attribute; the tint
        // follows them, its bytes scaled to the range 0 to 1.
        gl.VertexAttribPointer(0, 4, VertexAttribPointerType.Float, false, (uint)sizeof(Corner), 0);
        gl.VertexAttribPointer(1, 4, VertexAttribPointerType.UnsignedByte, true, (uint)sizeof(Corner), sizeof(Vector4));
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        SetCurrent(false);
    }

    public void SetCurrent(bool isCurrent) => SDL_GL_MakeCurrent(window, isCurrent ? context : gameContext);

    /// <summary>Waits until whichever context is current has drawn everything.</summary>
    public void Finish() => gl.Finish();

    public void RunFrame(int frame)
    {
        // The blend function adds the source colour without multiplying it by alpha, so the
        // opacity has to be in the colour channels of the tint too.
        Color32 tint = Color.White * Swarm.Opacity;
        for (var piece = 0; piece < swarm.Pieces.Length; piece++)
        {
            var origin = swarm.CornerAt(piece, frame);
            for (var i = 0; i < 4; i++)
            {
                // Maps 0 to Swarm.Size onto OpenGL's -1 to 1: a corner at half the size gives 0.5
                // * 2 - 1 = 0, the middle.
                var place = (origin + UnitCorners[i] * swarm.Pieces[piece].Size) / Swarm.Size * 2 - Vector2.One;
                corners[piece * 4 + i] = new Corner(place, UnitCorners[i], tint);
            }
        }

        gl.Clear(ClearBufferMask.ColorBufferBit);
        gl.BufferData<Corner>(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StreamDraw);
        // The first Swarm.Layers pieces use the backdrop and the rest the icon, so two calls
        // suffice. With no depth test, the order of the calls puts the icons on top.
        Draw(backdrop, 0, Swarm.Layers);
        Draw(icon, Swarm.Layers, swarm.Pieces.Length - Swarm.Layers);
        SDL_GL_SwapWindow(window);
    }

    private void Draw(uint texture, int first, int quads)
    {
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // With an index buffer bound, this argument is a byte offset into it, not an address:
        // skipping 3 quads gives 3 * 6 * 4 = 72.
        var start = (void*)(first * 6 * sizeof(int));
        gl.DrawElements(PrimitiveType.Triangles, (uint)quads * 6, DrawElementsType.UnsignedInt, start);
    }

    private uint Upload(Runtime.Rendering.Texture texture)
    {
        const TextureTarget Flat = TextureTarget.Texture2D;
        var name = gl.GenTexture();
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        gl.BindTexture(Flat, name);
        gl.TexImage2D<byte>(
            Flat, 0, InternalFormat.Rgba8, width, height, 0, GlFormat.Rgba, PixelType.UnsignedByte, texture.Pixels);
        // The default minifying filter needs mipmaps. Only level 0 is uploaded, so without this
        // line the texture would be incomplete and not sample properly.
        gl.TexParameter(Flat, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(Flat, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        return name;
    }

    private void UseProgram()
    {
        var program = gl.CreateProgram();
        foreach (var (stage, source) in
            new[] { (ShaderType.VertexShader, VertexSource), (ShaderType.FragmentShader, FragmentSource) })
        {
            var shader = gl.CreateShader(stage);
            gl.ShaderSource(shader, source);
            gl.CompileShader(shader);
            gl.AttachShader(program, shader);
        }

        gl.LinkProgram(program);
        gl.UseProgram(program);
    }

    private readonly record struct Corner(Vector2 Place, Vector2 Uv, Color32 Tint);
}
