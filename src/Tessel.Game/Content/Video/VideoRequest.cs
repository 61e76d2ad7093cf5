namespace Tessel.Content;

/// <summary>One movie to fetch or play: which, where it shows, and who hears about it.</summary>
public sealed class VideoRequest(string fileName, int version)
{
    public string fileName = fileName;
    public int version = version;
    public string url = ToDefaultDownloadURL(fileName, version);
    public bool isPlayAudio = true;
    public bool isLoop;
    public RenderMode renderMode = RenderMode.CameraNear;
    public RenderTexture? targetTexture;
    public Camera? targetCamera;
    public string skipMessage = "動画をスキップしますか？";
    public FadeFlag fadeFlag = FadeFlag.ALL;

    /// <summary>Whether it plays straight from <see cref="url"/> instead of from the cache.</summary>
    public bool isStreaming = true;

    public VideoLoader.OnLoaded? onLoaded;
    public VideoLoader.OnProgress? onLoadingProgress;
    public VideoLoader.OnError? onLoadError;

    /// <summary>Called at most once.</summary>
    public OnComplete? onComplete;

    /// <summary>Called at most once, when playback stalls or the movie is damaged.</summary>
    public OnStreamingError? onStreamingError;

    public VideoObject.OnNotifyPause? onPause;

    /// <param name="isSkip">False when the movie ended by itself.</param>
    public delegate void OnComplete(bool isSkip);

    public delegate void OnStreamingError();

    public enum RenderMode
    {
        CameraFar,
        CameraNear,
        RenderTexture,
    }

    /// <summary>The screen fades around a full-screen movie.</summary>
    [Flags]
    public enum FadeFlag
    {
        NONE = 0,

        /// <summary>Out before it starts, and in once it plays.</summary>
        START_OUT = 1,

        /// <summary>Out when it ends or is stopped.</summary>
        END_OUT = 2,

        /// <summary>In when the screen is back.</summary>
        END_IN = 4,
        ALL = START_OUT | END_OUT | END_IN,
    }

    public static string GetBaseURL() => NetworkManager.GetAssetAbsoluteURL();

    public static string ToDefaultDownloadURL(string fileName, int version) =>
        $"{GetBaseURL()}/assets/m/{fileName}?v={version}";

    public bool IsValid() => !string.IsNullOrEmpty(url) && !string.IsNullOrEmpty(fileName) && renderMode switch
    {
        RenderMode.CameraFar or RenderMode.CameraNear => targetCamera.IsAlive() && !targetTexture.IsAlive(),
        RenderMode.RenderTexture => targetTexture.IsAlive() && !targetCamera.IsAlive(),
        _ => true,
    };
}
