namespace Tilvex.UI;

/// <summary>Shows a bundle's sprite on its node's sprite renderer.</summary>
public sealed class SpriteRendererSpriteCacher : AssetBundleSpriteCacher
{
    public override SpriteUsedType usedType => SpriteUsedType.SpriteRenderer;

    public override void SetSprite()
    {
        if (isLoadedSprite)
        {
            Node.Get<SpriteRenderer>()?.Sprite = sprite;
        }
    }

    public override void DetachSprite() => Node.Get<SpriteRenderer>()?.Sprite = null;
}
