namespace Tessel.Content;

/// <summary>
/// Preloads movies and plays them into a camera, into a texture or full screen. It leaves the music alone.
/// </summary>
public sealed class VideoManager : Singleton<VideoManager>
{
    public const int PLAYER_MAX = 3;

    private VideoObject[] players;
    private UIVideoManager? mainUI;

    public VideoLoader Loader { get; private set; }

    public static void RemoveAllCache() => RemoveCache("");

    /// <summary>Removes the music videos only.</summary>
    public static void RemoveAllLiveCache() => RemoveCache("mv/");

    /// <summary>Fetches a movie into the cache without playing it.</summary>
    public void Preload(VideoRequest request) => Loader.Request(
        request.url,
        ResourcePath.GetVideoFilePath(request.fileName),
        request.version,
        path => request.onLoaded?.Invoke(path),
        progress => request.onLoadingProgress?.Invoke(progress),
        error => request.onLoadError?.Invoke(error));

    /// <summary>Null when the request is not valid.</summary>
    public VideoContext? PlayOnLoad(VideoRequest request)
    {
        var context = request.IsValid() ? new VideoContext(request) : null;
        context?.Load();
        return context;
    }

    /// <summary>
    /// Plays in place of the screen, under the controls. An invalid request is dropped without a callback.
    /// </summary>
    public void PlayOnLoadFullScreen(VideoRequest request)
    {
        request.renderMode = VideoRequest.RenderMode.CameraFar;
        request.targetCamera = UICameraManager.I.GetCamera(UICameraManager.CameraType.Video);
        if (request.IsValid())
        {
            StartRoutine(_PLayOnLoadWithFade(request));
        }
    }

    public bool IsAnyPlaying() => Array.Exists(players, player => player.IsBusy);

    /// <summary>Reserves a free player; null when there is none.</summary>
    public VideoObject? GetPlayer()
    {
        var free = Array.Find(players, player => !player.IsPlaying && !player.IsReserved);
        free?.IsReserved = true;
        return free;
    }

    protected override void Init()
    {
        Loader = Node.Add<VideoLoader>();
        players = [.. Enumerable.Range(0, PLAYER_MAX).Select(_ => Node.Add<VideoObject>())];
    }

    private static void RemoveCache(string folder)
    {
        if (FileDownloadManager.IsValid() && IsValid())
        {
            FileDownloadManager.I.RemoveCache(ResourcePath.GetVideoFilePath(folder));
            I.Loader.ClearFileVersionCache();
        }
    }

    private IEnumerator _PLayOnLoadWithFade(VideoRequest request)
    {
        // Made on first use, since this manager is created before the canvas that the controls stand on.
        if (!mainUI.IsAlive())
        {
            mainUI = Resources.Require<UIVideoManager>(UIVideoManager.AssetPath)
                .Instantiate(UIManager.I.VideoCanvasRoot);
            mainUI.Node.Active = false;
        }

        return new FullScreenVideo(request, mainUI).Run();
    }
}
