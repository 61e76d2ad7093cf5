using Vantor.FileDownload;

namespace Tessel.Content;

/// <summary>One playback of a request, from its download to its end.</summary>
public sealed class VideoContext(VideoRequest request)
{
    private string filePath = "";
    private IDownloadRequestContext? download;
    private VideoObject? player;
    private int playerResetCount;

    /// <summary>Set before the movie has arrived, it keeps it from playing.</summary>
    public bool IsCanceled { get; set; }

    /// <summary>Whether it has ended, by itself or through <see cref="Stop"/>.</summary>
    public bool IsCompleted { get; private set; }

    /// <summary>Null before it plays, and once the player has been stopped or has gone on to another movie.</summary>
    public VideoObject? Player => player?.ResetCount == playerResetCount ? player : null;

    public bool IsPrepared => Player?.IsPrepared ?? false;

    public bool IsPlaying => Player?.IsPlaying ?? false;

    public void PlayOnLoad() => Load();

    public void Load()
    {
        if (request.isStreaming)
        {
            OnLoaded(request.url);
            return;
        }

        var relativePath = ResourcePath.GetVideoFilePath(request.fileName);
        download = VideoManager.I.Loader.Request(
            request.url, relativePath, request.version, OnLoaded, OnLoadingProgress, OnLoadingError);
    }

    /// <summary>Without a free player nothing happens, until the owner stops it.</summary>
    public void Play()
    {
        player = VideoManager.I.GetPlayer();
        if (player is not null)
        {
            player.Setup(request, filePath);
            playerResetCount = player.ResetCount;
            player.Prepare();
            player.Play(() => OnPlayComplete(isSkip: false), OnPlayError, OnPause);
        }
    }

    public void Pause(bool isPause)
    {
        if (isPause)
        {
            Player?.Pause();
        }
        else
        {
            Player?.UnPause();
        }
    }

    public void Stop()
    {
        download?.Cancel();
        Player?.Stop();
        player = null;
        IsCanceled = true;
        OnPlayComplete(isSkip: true);
    }

    public void OnLoaded(string path)
    {
        (filePath, download) = (path, null);
        request.onLoaded?.Invoke(path);
        if (!IsCanceled)
        {
            Play();
        }
    }

    public void OnLoadingProgress(float progress) => request.onLoadingProgress?.Invoke(progress);

    public void OnLoadingError(FileDownloaderException error)
    {
        download = null;
        request.onLoadError?.Invoke(error);
    }

    public void OnPlayComplete(bool isSkip)
    {
        (download, IsCompleted) = (null, true);
        Interlocked.Exchange(ref request.onComplete, null)?.Invoke(isSkip);
    }

    public void OnPlayError() => Interlocked.Exchange(ref request.onStreamingError, null)?.Invoke();

    public void OnPause(bool isPaused) => request.onPause?.Invoke(isPaused);
}
