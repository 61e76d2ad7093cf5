namespace Tessel.Content;

/// <summary>
/// One of the reusable movie players: takes a movie from preparation to its end, and watches for stalls.
/// </summary>
public sealed class VideoObject : Component
{
    /// <summary>The seconds without progress after which playback counts as stalled.</summary>
    public const float LoadErrorTime = 10;

    /// <summary>The least advance in a frame, in seconds, that counts as progress.</summary>
    public const float LoadErrorTimeTick = 1f / 60;

    private State state;
    private double previousTime;
    private float stalledSeconds;

    /// <summary>Whether it was the application, and not the user, that paused the movie.</summary>
    private bool isSuspendPaused;
    private OnPlayFinished? onFinished;
    private OnError? onError;
    private OnNotifyPause? onPause;

    public delegate void OnPlayFinished();

    public delegate void OnError();

    public delegate void OnNotifyPause(bool isPaused);

    public enum State
    {
        None,
        Preparing,
        StartPlay,
        Playing,
        Finish,
    }

    public MoviePlayer Player { get; private set; }

    public AudioPlayer Audio { get; private set; }

    /// <summary>Holds from being handed out until the movie ends or is stopped.</summary>
    public bool IsReserved { get; set; }

    public bool IsPaused { get; set; }

    public bool HasStreamingError { get; set; }

    public bool IsPlaying => Player.IsPlaying || IsPaused;

    public bool IsPrepared => Player.IsPrepared;

    public bool IsBusy => state != State.None;

    /// <summary>Tells an earlier user that the player is no longer theirs.</summary>
    internal int ResetCount { get; private set; }

    /// <param name="filePath">A file, or the address of a stream.</param>
    public void Setup(VideoRequest request, string filePath)
    {
        Stop();
        IsReserved = true;
        var isToTexture = request.renderMode == VideoRequest.RenderMode.RenderTexture;
        Player.TargetTexture = isToTexture ? request.targetTexture : null;
        Player.TargetCamera = isToTexture ? null : request.targetCamera;
        Player.Plane = request.renderMode == VideoRequest.RenderMode.CameraNear ? MoviePlane.Near : MoviePlane.Far;
        Player.Speaker = request.isPlayAudio ? Audio : null;
        (Player.Address, Player.Client, Player.Loop) = (filePath, HttpClients.Default, request.isLoop);
    }

    public void Prepare() => Player.Prepare();

    public void Play(OnPlayFinished? onFinished, OnError? onError, OnNotifyPause? onPause)
    {
        (this.onFinished, this.onError, this.onPause) = (onFinished, onError, onPause);
        SetState(State.Preparing);
    }

    public void Pause()
    {
        IsPaused = true;
        Player.Pause();
        onPause?.Invoke(true);
    }

    public void UnPause()
    {
        Player.Play();
        (IsPaused, isSuspendPaused) = (false, false);
        onPause?.Invoke(false);
    }

    public void Stop()
    {
        Player.Stop();
        (Player.TargetTexture, Player.TargetCamera) = (null, null);
        (isSuspendPaused, IsReserved, IsPaused, HasStreamingError) = (false, false, false, false);
        (previousTime, stalledSeconds) = (0, 0);
        (onFinished, onError, onPause) = (null, null, null);
        ResetCount++;
        SetState(State.None);
    }

    public void SetState(State state) => this.state = state;

    protected override void OnCreated()
    {
        Audio = Node.Add<AudioPlayer>();
        Audio.Bus = SoundManager.I.IfAlive()?.MixerControl.videoGroup;
        Player = Node.Add<MoviePlayer>();
        Player.Failed += OnHttpResponseError;
    }

    protected override void OnFrame()
    {
        if (state == State.None)
        {
            return;
        }

        // A window can change its shape while a movie plays.
        Player.Fit = CanvasAdjuster.IsHeightAdjust() ? MovieFit.Height : MovieFit.Width;
        if (state is State.Preparing or State.Playing && !IsPaused && !HasStreamingError && IsStalled())
        {
            RaiseError();
        }

        switch (state)
        {
            case State.Preparing when IsPrepared && !IsPaused:
                Player.Play();
                SetState(State.StartPlay);
                break;
            case State.StartPlay:
                SetState(State.Playing);
                break;
            case State.Playing when !IsPlaying:
                SetState(State.Finish);
                break;
            case State.Finish:
                // Freed first, since the callback may well start the next movie on this player.
                SetState(State.None);
                (IsReserved, IsPaused) = (false, false);
                onFinished?.Invoke();
                break;
        }
    }

    protected override void OnAppFocus(bool focused) => OnAppPause(!focused);

    protected override void OnAppPause(bool paused)
    {
        if (IsBusy && paused)
        {
            isSuspendPaused |= !IsPaused;
            Pause();
        }
        else if (IsBusy && IsPaused && isSuspendPaused)
        {
            UnPause();
        }
    }

    private bool IsStalled()
    {
        stalledSeconds = Player.Time - previousTime >= LoadErrorTimeTick ? 0 : stalledSeconds + Clock.DeltaTime;
        previousTime = Player.Time;
        return stalledSeconds > LoadErrorTime || !NetworkManager.IsWifi;
    }

    private void OnHttpResponseError(string reason)
    {
        RuntimeLog.Warning($"A movie failed: {reason}");
        if (IsBusy && !HasStreamingError)
        {
            RaiseError();
        }
    }

    private void RaiseError()
    {
        HasStreamingError = true;
        onError?.Invoke();
    }
}
