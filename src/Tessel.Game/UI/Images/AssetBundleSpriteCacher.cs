/*
 * Holds the names of one bundled sprite and the sprite once it has arrived. LoadSprite asks the
 * bundle loader for it, and on arrival stores it, then lets the subclass show it through
 * SetSprite, then tells the caller. AssetBundleSpriteDirector drives several of these together.
 */
namespace Tilvex.UI;

public enum SpriteUsedType
{
    None,
    Image,
    SpriteRenderer,
}

/// <summary>Names a sprite in a bundle, loads it when asked, and shows it on its own node.</summary>
public abstract class AssetBundleSpriteCacher : Component
{
    [Authored] public string spriteName = "";

    /// <summary>The bundle's name, or the atlas's when <see cref="isUIAtlas"/> is set.</summary>
    [Authored] public string packingName = "";
    [Authored] public bool isUIAtlas;

    private Sprite? loadSprite;

    public virtual SpriteUsedType usedType => SpriteUsedType.None;

    public Sprite? sprite => loadSprite;

    public bool isLoadedSprite => loadSprite.IsAlive();

    public abstract void SetSprite();

    public abstract void DetachSprite();

    /// <summary>
    /// Changes the names only; the sprite shown stays until LoadSprite is called.
    /// </summary>
    public void SetCache(string sprite, string pack) => (spriteName, packingName) = (sprite, pack);

    public void LoadSprite(
        bool enableSetSprite = true,
        AssetBundleLoaderBase.OnMainAssetLoadedDelegate<Sprite>? onLoaded = null,
        AssetBundleLoaderBase.OnErrorDelegate? onError = null)
    {
        // An atlas called Icons is asked for as atlas/icons; any other bundle name is passed on
        // unchanged.
        var bundle = isUIAtlas ? $"atlas/{packingName}".ToLowerInvariant() : packingName;
        AssetBundleLoader.I.Load<Sprite>(bundle, Arrive, onError, assetName: spriteName);

        void Arrive(Sprite loaded)
        {
            // Must come before SetSprite, which in ImageSpriteCacher does nothing until a sprite
            // is stored.
            loadSprite = loaded;
            if (enableSetSprite)
            {
                SetSprite();
            }

            onLoaded?.Invoke(loaded);
        }
    }

    protected override void OnDestroyed() => loadSprite = null;
}
