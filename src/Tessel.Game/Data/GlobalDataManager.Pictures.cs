using System.Globalization;
using Vantor.FileDownload;

namespace Tessel.Data;

// The pictures and colours that are kept for the whole run.
partial class GlobalDataManager
{
    private const string replceString = "/web/img/";

    private readonly Dictionary<string, Sprite> charaCache = [];
    private readonly Dictionary<string, Sprite> wappenCache = [];
    private readonly Dictionary<int, Sprite> dormitorySprite = [];

    // Icons come one by one from their own bundles; on shared pages a grid of them takes one draw call, not one each.
    // They are kept at the detail that the screen shows, which is less than the pictures hold.
    private SpritePacker iconPages = new() { MaxPixelsPerUnit = SpriteStyle.LayoutPixelsPerUnit };

    /// <summary>The characters' colours by id; null until loaded, and empty if that failed.</summary>
    public Dictionary<int, ColorCodeList.CharacterData>? CharacterColorCodeList { get; private set; }

    public void LoadCardImage(int cardId, int evolvStep, Action<Sprite>? onLoaded, Action? onError = null) =>
        LoadIcon(
            charaCache, $"{cardId}_{evolvStep}", ResourcePath.GetCardIconPath(cardId, evolvStep), onLoaded, onError);

    /// <summary>Emblem 0 is no emblem: neither callback is called.</summary>
    public void LoadWappenImage(int wappenId, Action<Sprite>? onLoaded, Action? onError = null)
    {
        if (wappenId != 0)
        {
            LoadIcon(wappenCache, $"{wappenId}", ResourcePath.GetWappenIconPath(wappenId), onLoaded, onError);
        }
    }

    /// <summary>Icons are small and shared by many widgets, so they stay cached.</summary>
    public void ReleaseCharaImage()
    {
    }

    /// <inheritdoc cref="ReleaseCharaImage"/>
    public void ReleaseWappenImage()
    {
    }

    public Sprite? GetDormitorySprite(int charaId) => dormitorySprite.GetValueOrDefault(charaId);

    /// <summary>The first picture of a character stays.</summary>
    public void SetDormitorySprite(int charaId, Sprite sprite) => dormitorySprite.TryAdd(charaId, sprite);

    /// <summary>
    /// A character without colours is logged as an error and never reaches <paramref name="onLoad"/>.
    /// </summary>
    public void GetCharaColor(int charaId, Action<ColorCodeList.CharacterData>? onLoad, Action? onMissing = null)
    {
        if (CharacterColorCodeList is null)
        {
            StartRoutine(LoadColorCodeList(() => GetCharaColor(charaId, onLoad, onMissing)));
        }
        else if (CharacterColorCodeList.TryGetValue(charaId, out var colors))
        {
            onLoad?.Invoke(colors);
        }
        else
        {
            RuntimeLog.Error($"指定したキャラIDのカラーデータが見つかりません. charaId:{charaId}");
            onMissing?.Invoke();
        }
    }

    public IEnumerator LoadColorCodeList(Action? onLoaded = null)
    {
        yield return DataAssets.Load<ColorCodeList>(ColorCodeList.BundleName, list => CharacterColorCodeList =
            (list?.chara ?? []).DistinctBy(colors => colors.charaId).ToDictionary(colors => colors.charaId));
        onLoaded?.Invoke();
    }

    /// <summary>Loads a picture from the content server, through the download cache.</summary>
    public void LoadWWWImage(string path, int version, Action<Texture> onLoaded, Action<string>? onError = null) =>
        StartRoutine(LoadWWWImageImpl(path, version, onLoaded, onError));

    private void LoadIcon(
        Dictionary<string, Sprite> cache, string key, string bundleName, Action<Sprite>? onLoaded, Action? onError)
    {
        // In steps, so that dragging a window's edge loads them again a few times at most.
        var detail = SpriteStyle.LayoutPixelsPerUnit * MathF.Ceiling(MathF.Max(1, Display.LayoutScale) * 4) / 4;
        if (detail > iconPages.MaxPixelsPerUnit)
        {
            // A larger window shows more: icons kept for a smaller one are loaded again.
            charaCache.Clear();
            wappenCache.Clear();
            iconPages = new SpritePacker { MaxPixelsPerUnit = detail };
        }

        if (cache.TryGetValue(key, out var cached))
        {
            onLoaded?.Invoke(cached);
            return;
        }

        AssetBundleLoader.I.Load<Sprite>(
            bundleName, Keep, _ => onError?.Invoke(), AssetBundleLoaderBase.PRIORITY.NORMAL);

        void Keep(Sprite? sprite)
        {
            if (sprite is null)
            {
                onError?.Invoke();
                return;
            }

            if (!cache.ContainsKey(key))
            {
                cache.Add(key, iconPages.Pack(sprite));
            }

            onLoaded?.Invoke(cache[key]);
        }
    }

    private static IEnumerator LoadWWWImageImpl(
        string path, int version, Action<Texture> onLoaded, Action<string>? onError)
    {
        path = path.StartsWith('/') ? path[1..] : path;
        var versionText = version.ToString(CultureInfo.InvariantCulture);
        var cacheName = ResourcePath.GetImageFilePath(path.Replace(replceString, ""));
        bool? succeeded = null;
        FileDownloadManager.I.Request<ImageFileDownload>(
            $"{NetworkManager.I.Settings.AssetBaseUri}/{path}?v={versionText}",
            cacheName,
            versionText,
            _ => succeeded = true,
            error =>
            {
                succeeded = false;
                onError?.Invoke($"ErrorCode: {error.ErrorCode}\n{error.Message}");
            });
        yield return new WaitTrue(() => succeeded.HasValue);
        if (succeeded == true)
        {
            ReadImage(FileDownloadManager.I.GetFullFilePathWithVersion(cacheName, versionText), onLoaded, onError);
        }
    }

    private static void ReadImage(string fullPath, Action<Texture> onLoaded, Action<string>? onError)
    {
        if (!File.Exists(fullPath))
        {
            onError?.Invoke("Not Exits." + fullPath);
            return;
        }

        BackgroundWork.Run(
            () => Texture.Decode(File.ReadAllBytes(fullPath)), Deliver, error => onError?.Invoke(error.Message));

        void Deliver(Texture? texture)
        {
            if (texture is null)
            {
                onError?.Invoke("Not a picture: " + fullPath);
            }
            else
            {
                onLoaded(texture);
            }
        }
    }
}
