namespace Story;

/// <summary>One picture layer of the stage, with its still image and, over that, its effect image.</summary>
public sealed class StoryLayerController : Component
{
    // The shape of the backgrounds.
    private const float PictureRatio = 1.6f;

    // A shaken stage must not show its edge.
    private const float Overhang = 16;

    [Authored] private Layer m_Layer;
    [Authored] private StoryImage? m_Image;
    [Authored] private StoryImage? m_EffectImage;

    public enum ImageType
    {
        Normal,
        Effect,
    }

    public StoryEffect Effect { get; } = new();

    public bool IsMatch(Layer layer) => layer == m_Layer;

    public StoryImage? GetImage(ImageType type) => type switch
    {
        ImageType.Normal => m_Image,
        ImageType.Effect => m_EffectImage,
        _ => null,
    };

    /// <summary>Shows the sprite, or with none hides the image.</summary>
    public void SetSprite(ImageType type, Sprite? sprite, bool isFit)
    {
        var image = GetImage(type);
        image?.SetColor(-1, -1, -1, sprite is null ? 0 : 1);
        image?.SetSprite(sprite);
        if (isFit)
        {
            image?.FitSprite();
        }
    }

    public void ResizeImage(ImageType type, float width, float height) => GetImage(type)?.Resize(width, height);

    /// <summary>A frame follows the edges of the window; all other pictures keep their shape and cover it.</summary>
    internal static Node Piece(Layer layer, int order)
    {
        var controller = new StoryLayerController { m_Layer = layer };
        var root = Ui.Group(layer.ToString()).Sorted(StoryScene.SortingLayer, order).With(controller);
        var isCutIn = layer is Layer.CutIn or Layer.BackCutIn;
        return (layer == Layer.BgFrame ? root.Fill() : root.Cover(PictureRatio)).Children(
            Picture("Still").Into(out controller.m_Image),
            Picture("Effect").Into(out controller.m_EffectImage));

        Node Picture(string name) =>
            isCutIn ? StoryImage.Piece(name) : StoryImage.Piece(name).Fill(-Overhang * PictureRatio, -Overhang);
    }

    protected override void OnCreated() => Effect.Initialize(Node, Node.Get<Canvas>()?.SortingOrder ?? 0);
}
