namespace Story;

/// <summary>A picture that scripts change. It starts transparent, and can go back to its first state.</summary>
public sealed class StoryImage : Component
{
    private const string AlphaTextureName = "_AlphaTex";

    private Vector3 m_InitialPosition;
    private Quaternion m_InitialRotation = Quaternion.Identity;
    private Vector3 m_InitialScale = Vector3.One;
    private Color m_InitialColor = Color.Black;
    private Vector2 m_InitialAnchor;

    public Image Target => field ??= Node.Require<Image>();

    public StoryTween Tween => field ??= Node.Require<StoryTween>();

    public Material? TargetMaterial => Target.Material;

    public bool HasMaterial => TargetMaterial is not null;

    public bool IsEmpty => Target.Sprite is null;

    public bool IsVisible => Alpha > 0;

    public float Alpha => Target.Color.A;

    /// <summary>The requested colour, with each component below 0 taken from the current one.</summary>
    public static Color ValidateColor(Color current, Color requested) =>
        ValidateColor(current, requested.R, requested.G, requested.B, requested.A);

    /// <inheritdoc cref="ValidateColor(Color, Color)"/>
    public static Color ValidateColor(Color current, float r, float g, float b, float a) =>
        new(r < 0 ? current.R : r, g < 0 ? current.G : g, b < 0 ? current.B : b, a < 0 ? current.A : a);

    public void SetSprite(Sprite? sprite) => Target.Sprite = sprite;

    public void SetAlphaTexture(Texture? texture) => TargetMaterial?.Set(AlphaTextureName, texture);

    public void SetColor(float r, float g, float b, float a) => Target.Color = ValidateColor(Target.Color, r, g, b, a);

    public void Reset(bool isResetSprite, bool isResetColor, bool isResetTransform)
    {
        Target.Sprite = isResetSprite ? null : Target.Sprite;
        Target.Color = isResetColor ? m_InitialColor : Target.Color;
        if (isResetTransform)
        {
            (Node.LocalPosition, Node.AnchoredPosition) = (m_InitialPosition, m_InitialAnchor);
            (Node.LocalRotation, Node.LocalScale) = (m_InitialRotation, m_InitialScale);
        }
    }

    /// <summary>Takes the sprite's size in pixels; without a sprite it goes back to its place and hides.</summary>
    public void FitSprite()
    {
        if (Target.Sprite is { } sprite)
        {
            Resize(sprite.Rect.Width, sprite.Rect.Height);
        }
        else
        {
            Reset(isResetSprite: false, isResetColor: true, isResetTransform: true);
        }
    }

    public void Resize(float width, float height) => Node.Size = new Vector2(width, height);

    internal static Node Piece(string name) => Ui.Image(name).With<StoryTween>().With<StoryImage>();

    protected override void OnFirstFrame()
    {
        (m_InitialPosition, m_InitialAnchor) = (Node.LocalPosition, Node.AnchoredPosition);
        (m_InitialRotation, m_InitialScale) = (Node.LocalRotation, Node.LocalScale);
        Target.Color = m_InitialColor = Target.Color.WithAlpha(0);

        // The alpha mask is a value of the material, and each figure has its own.
        Target.Material = TargetMaterial is { } shared ? new Material(shared) : null;
    }

    protected override void OnAfterFrame() => Target.Enabled = IsVisible;
}
