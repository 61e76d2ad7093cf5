/*
 * Puts the sprite loaded by the base class on the node's image, if it has one.
 */
namespace Tilvex.UI;

/// <summary>Shows a bundle's sprite on its node's image.</summary>
public sealed class ImageSpriteCacher : AssetBundleSpriteCacher
{
    public override SpriteUsedType usedType => SpriteUsedType.Image;

    public override void SetSprite()
    {
        if (isLoadedSprite)
        {
            Node.Get<Image>()?.Sprite = sprite;
        }
    }

    /// <summary>
    /// The loaded sprite is kept, so SetSprite can show it again.
    /// </summary>
    public override void DetachSprite() => Node.Get<Image>()?.Sprite = null;
}
