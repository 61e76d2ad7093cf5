namespace Tessel.Runtime.Text;

/// <summary>
/// Text in a rectangle. Its stream has six vertices for every UTF-16 unit of <see cref="Text"/>, without area for tags,
/// spaces and breaks; outlines and shadows are not part of the stream, and follow what modifiers do to it.
/// </summary>
public abstract class TextGraphic : Graphic, ILayoutContent
{
    private static readonly HashSet<TextGraphic> Live = [];

    private TextLayout? layout;
    private GlyphMesh? mesh;
    private bool parsed;
    private (int Atlas, float PixelScale) builtFor;

    protected TextGraphic()
        : base(fadesWhenDrawn: true)
    {
    }

    [Authored]
    public string Text { get; set => Reflow(ref field, value ?? ""); } = "";

    /// <summary>With <see cref="ShrinkTo"/>, the largest size.</summary>
    [Authored]
    public float FontSize { get; set => Reflow(ref field, value); } = 24;

    [Authored]
    public FontWeight Weight { get; set => Reflow(ref field, value); }

    [Authored]
    public Anchor Align { get; set => Change(ref field, value); } = Anchor.Center;

    /// <inheritdoc cref="TextStyle.LineSpacing"/>
    [Authored]
    public float LineSpacing { get; set => Reflow(ref field, value); } = 1;

    /// <inheritdoc cref="TextStyle.CharacterSpacing"/>
    [Authored]
    public float CharacterSpacing { get; set => Reflow(ref field, value); }

    [Authored]
    public bool Wrap { get; set => Reflow(ref field, value); } = true;

    /// <summary>Hides the lines after the first that do not fit the height.</summary>
    [Authored]
    public bool Truncate { get; set => Change(ref field, value); }

    /// <inheritdoc cref="TextStyle.ShrinkTo"/>
    [Authored]
    public float ShrinkTo { get; set => Reflow(ref field, value); }

    /// <summary>Switch it off for what a player has typed.</summary>
    [Authored]
    public bool ReadsMarkup { get; set => Reflow(ref field, value); } = true;

    [Authored]
    public FontMaterial FontMaterial { get; set => Change(ref field, value ?? FontMaterial.Plain); } =
        FontMaterial.Plain;

    /// <summary>The text as it is read, without tags.</summary>
    public string PlainText => ReadsMarkup ? Markup.Strip(Text) : Text;

    /// <summary>The width of the longest line when nothing is wrapped.</summary>
    public float PreferredWidth => Layout.Break(float.PositiveInfinity).X;

    /// <summary>The height that the text needs at the present width.</summary>
    public float PreferredHeight => Layout.Break(WrapWidth).Y;

    public int LineCount => Block().Layout.Lines.Length;

    /// <summary>The width of the widest line as shown, after any shrinking, and the height of the lines shown.</summary>
    public Vector2 ShownSize
    {
        get
        {
            var block = Block();
            var lines = block.Layout.Lines[..block.VisibleLines];
            var width = 0f;
            foreach (var line in lines)
            {
                width = Math.Max(width, line.Width);
            }

            return lines.IsEmpty ? Vector2.Zero : new Vector2(width, lines[^1].Bottom);
        }
    }

    public override Texture? Texture => GlyphAtlas.Texture;

    private float WrapWidth => Wrap && Node.Rect.Width > 0 ? Node.Rect.Width : float.PositiveInfinity;

    private float PixelScale => Canvas?.Root.ScaleFactor ?? 1;

    private TextLayout Layout
    {
        get
        {
            layout ??= new TextLayout();
            if (!parsed)
            {
                layout.Read(Text, ReadsMarkup, Weight, FontSize, CharacterSpacing, LineSpacing);
                parsed = true;
            }

            return layout;
        }
    }

    public void SetStyle(TextStyle style)
    {
        (FontSize, Color, Weight, Align) = (style.Size, style.Color, style.Weight, style.Align);
        (LineSpacing, CharacterSpacing) = (style.LineSpacing, style.CharacterSpacing);
        (Wrap, ShrinkTo, FontMaterial) = (style.Wrap, style.ShrinkTo, style.Material);
    }

    public LayoutSize Measure(LayoutAxis axis)
    {
        var length = axis == LayoutAxis.Horizontal ? PreferredWidth : PreferredHeight;
        var yields = axis == LayoutAxis.Horizontal && (Wrap || ShrinkTo > 0);
        return new LayoutSize(yields ? 0 : length, length);
    }

    /// <summary>Has every text rebuilt whose glyphs have left the atlas or whose canvas has a new scale.</summary>
    internal static void MarkOutdated()
    {
        foreach (var text in Live)
        {
            text.MarkIfOutdated();
        }
    }

    /// <summary>The lines as they are shown. The result holds until the text is next measured or changed.</summary>
    internal TextBlock Block()
    {
        var area = Node.Rect;
        if (ShrinkTo > 0 && ShrinkTo < FontSize)
        {
            Layout.Shrink(area.Size, Wrap, ShrinkTo);
        }
        else
        {
            Layout.Break(WrapWidth);
        }

        var lines = Layout.Lines;
        var visible = lines.Length;
        while (Truncate && visible > 1 && lines[visible - 1].Baseline > area.Height)
        {
            visible--;
        }

        return new TextBlock(Layout, area, Align, visible);
    }

    internal override void Draw(DrawContext context, Canvas root, Color tint)
    {
        var toWorld = root.SnapToPixels(Node.WorldMatrix);

        // The outline lies under the whole glyph, and would muddy a fading one if it did not fade faster.
        var fainter = tint.WithAlpha(tint.A * tint.A);
        context.Triangles(mesh is null ? [] : mesh.Underlay, toWorld, Texture, Material, fainter);
        context.Triangles(BuiltVertices, toWorld, Texture, Material, tint);
    }

    protected override void BuildMesh(List<Vertex> stream)
    {
        builtFor = (GlyphAtlas.Generation, PixelScale);
        var material = Node.GetEnabled<Outline>() is { } outline
            ? FontMaterial with { OutlineColor = outline.Color, OutlineWidth = outline.Width }
            : FontMaterial;
        (mesh ??= new GlyphMesh()).Build(stream, Block(), Color.WithAlpha(1), material, builtFor.PixelScale);
    }

    protected internal override void OnEnabled()
    {
        base.OnEnabled();
        Live.Add(this);
        MarkIfOutdated();
    }

    protected internal override void OnDisabled()
    {
        base.OnDisabled();
        Live.Remove(this);
    }

    protected internal override void OnParentChanged() => MarkIfOutdated();

    private protected override void OnMeshBuilt() => mesh?.BuildUnderlay(BuiltVertices);

    private protected override bool NeedsRebuild(Color from, Color to) => from.WithAlpha(1) != to.WithAlpha(1);

    private void MarkIfOutdated()
    {
        if (builtFor != (GlyphAtlas.Generation, PixelScale))
        {
            MarkMeshDirty();
        }
    }

    private void Reflow<T>(ref T setting, T value)
    {
        if (Setting.Change(ref setting, value))
        {
            parsed = false;
            MarkMeshDirty();
            UiLayout.MarkDirty(Node);
        }
    }
}
