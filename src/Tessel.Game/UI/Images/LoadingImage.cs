namespace Tessel.UI;

/// <summary>An image that fills itself from a bundle, and does not load the same one twice in a row.</summary>
public class LoadingImage : Image
{
    private string loadingPath = "";

    /// <param name="onLoaded">Also runs for a request that was overtaken, and at once for a repeated one.</param>
    /// <param name="isHide">Hides the previous picture while the new one loads.</param>
    public void Load(
        string? path, Action? onLoaded = null, Action? onError = null, bool isNativeSize = false, bool isHide = true)
    {
        if (string.IsNullOrEmpty(path))
        {
            Unload();
            return;
        }

        if (path == loadingPath)
        {
            // Without a sprite an image is a white rectangle; the one on its way will switch it on.
            Enabled = Sprite is not null;
            onLoaded?.Invoke();
            return;
        }

        Enabled &= !isHide;
        loadingPath = path;
        AssetBundleLoader.I.Load<Sprite>(path, Arrive, _ => Fail());

        void Arrive(Sprite? sprite)
        {
            if (!this.IsAlive())
            {
                return;
            }

            if (sprite is not null && loadingPath == path)
            {
                Show(sprite, isNativeSize);
            }

            onLoaded?.Invoke();
        }

        void Fail()
        {
            loadingPath = loadingPath == path ? "" : loadingPath;
            onError?.Invoke();
        }
    }

    public void Set(Sprite? s, bool isNativeSize = false)
    {
        loadingPath = "";
        Show(s, isNativeSize);
    }

    public void Unload() => (loadingPath, Sprite, Enabled) = ("", null, false);

    private void Show(Sprite? sprite, bool isNativeSize)
    {
        (Sprite, Enabled) = (sprite, true);
        if (isNativeSize)
        {
            SetNativeSize();
        }
    }
}
