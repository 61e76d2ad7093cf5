namespace Tilvex.UI;

/// <summary>Loads and detaches the sprites of several cachers together.</summary>
public sealed class AssetBundleSpriteDirector : Component
{
    [Authored] private List<AssetBundleSpriteCacher> cacher = [];

    /// <summary>Ends when every sprite has arrived or failed.</summary>
    public IEnumerator LoadAll()
    {
        var waiting = cacher.Count;
        foreach (var each in cacher)
        {
            each.LoadSprite(true, _ => waiting--, _ => waiting--);
        }

        while (waiting > 0)
        {
            yield return null;
        }
    }

    public void DetachAll() => cacher.ForEach(each => each.DetachSprite());

    public void Add(AssetBundleSpriteCacher addItem)
    {
        if (!cacher.Contains(addItem))
        {
            cacher.Add(addItem);
        }
    }

    public void Remove(AssetBundleSpriteCacher removeItem) => cacher.Remove(removeItem);

    public void Clear() => cacher.Clear();

    /// <summary>Lists the cachers at and below its node, in place of those that it had.</summary>
    public void Reset() => cacher = Node.GetAllInChildren<AssetBundleSpriteCacher>(includeInactive: true);
}
