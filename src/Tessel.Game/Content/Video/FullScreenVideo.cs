/*
 * Runs one movie as a coroutine: Run covers the screen, hooks itself to the request, starts
 * playback, waits in Show and then gives the screen back. The dialogs work beside that coroutine
 * and share only the context with it, which they pause or stop. Show learns the outcome by polling
 * the flags of the context, so a movie that is stopped from a dialog and one that ends by itself
 * both leave through the same cleanup.
 */
using Vantor.FileDownload;
using static Tessel.Content.VideoRequest;
using FadeRequest = Tessel.UI.FadeController.Request;

namespace Tessel.Content;

/// <summary>
/// Takes the screen over for one movie, with its fades, progress bar, controls and dialogs, and hands it back.
/// </summary>
internal sealed class FullScreenVideo(VideoRequest request, UIVideoManager controls)
{
    private const float FadeSeconds = 0.3f;
    private const float SecondsBeforeUncovering = 0.5f;
    private const string StallMessage =
        "通信状態が不安定なため、動画再生を停止します\n通信状態の良い場所で再度ご利用ください。";

    private VideoContext? context;

    public IEnumerator Run()
    {
        yield return FadeIf(FadeFlag.START_OUT, UIManager.I.Fade.Out);

        SetScreenTaken(true);
        UIManager.I.ProgressBar.Open(false);
        request.onLoaded += _ => UIManager.I.ProgressBar.Close();
        request.onLoadingProgress += UIManager.I.ProgressBar.UpdateRate;
        request.onLoadError += OnLoadError;
        request.onStreamingError += OpenStallDialog;
        request.onPause += controls.OnChangeVideoPaused;
        // The callbacks above are attached first, so none that comes during this call is missed. A
        // null context skips the showing but not the cleanup below.
        context = VideoManager.I.PlayOnLoad(request);
        if (context is not null)
        {
            yield return Show(context);
        }

        context?.Stop();
        UIManager.I.ProgressBar.Close();
        SetScreenTaken(false);
        controls.Close();
        controls.SetListener(null, null);
        yield return FadeIf(FadeFlag.END_IN, UIManager.I.Fade.In);
    }

    private static void SetScreenTaken(bool isTaken)
    {
        const UICameraManager.CameraType video = UICameraManager.CameraType.Video;
        UICameraManager.I.SetCameraEnabledUnderType(video, !isTaken);
        UICameraManager.I.SetCameraEnabled(video, isTaken);
        UICameraManager.I.SetActiveVideoCamera(isTaken);
        AppHost.Desktop.KeepAwake = isTaken;
    }

    private IEnumerator Show(VideoContext playback)
    {
        controls.Open();
        controls.OnChangeVideoPaused(false);
        controls.SetListener(OpenSkipDialog, playback.Pause);
        // Completion ends this wait too, since a movie that is stopped or fails before its first
        // picture would otherwise hold the screen forever.
        while (!playback.IsPlaying && !playback.IsCompleted)
        {
            yield return null;
        }

        if (playback.IsCanceled)
        {
            yield break;
        }

        UIManager.I.ProgressBar.Close();
        yield return Wait.Seconds(SecondsBeforeUncovering);
        // Tests START_OUT although it fades in: the cover needs lifting only if Run put it there.
        yield return FadeIf(FadeFlag.START_OUT, UIManager.I.Fade.In);

        // Waiting for the player to report its end, and not just to fall silent, keeps that end from reading as a skip.
        while (!playback.IsCompleted)
        {
            yield return null;
        }

        // A cancelled movie gets no fade here, because OnDialogClosed has already faded out before
        // stopping it.
        if (!playback.IsCanceled)
        {
            yield return FadeIf(FadeFlag.END_OUT, UIManager.I.Fade.Out);
        }
    }

    /// <summary>
    /// Yields until the fade's callback sets the flag; without the request's flag it ends at once
    /// and starts no fade.
    /// </summary>
    private IEnumerator FadeIf(FadeFlag flag, Action<FadeRequest> start)
    {
        if (!request.fadeFlag.HasFlag(flag))
        {
            yield break;
        }

        var isFinished = false;
        var fade = FadeRequest.Create(UI.FadeController.Type.Normal, FadeSeconds, () => isFinished = true);
        fade.canTouch = true;
        start(fade);
        while (!isFinished)
        {
            yield return null;
        }
    }

    private void OnLoadError(FileDownloaderException error)
    {
        UIManager.I.ProgressBar.Close();
        OpenStallDialog();
    }

    private void OpenStallDialog() =>
        UIManager.I.OpenDialog(Dialog.Type.OK, StallMessage, _ => OnDialogClosed(stop: true));

    private void OpenSkipDialog()
    {
        // The context is set by now, since Show installs this listener only after playback was
        // requested. The movie is held while the question is open.
        context!.Pause(true);
        UIManager.I.OpenDialog(
            Dialog.Type.YESNO, request.skipMessage, answer => OnDialogClosed(stop: answer == Dialog.Result.Yes));
    }

    private void OnDialogClosed(bool stop)
    {
        // After a movie that ended behind the dialog, nobody would lift another fade.
        if (context!.IsCompleted)
        {
            return;
        }

        // Lifts the pause for either answer, so after a yes the picture moves on while the screen
        // fades.
        context.Pause(false);
        if (!stop)
        {
            return;
        }

        // Cuts off skip, pause and the back key, so that no second dialog opens during the fade.
        controls.SetListener(null, null);
        if (request.fadeFlag.HasFlag(FadeFlag.END_OUT))
        {
            // Stops only when the fade is done, 0.3 seconds later, so the picture does not vanish
            // while still in view.
            UIManager.I.Fade.Out(FadeSeconds, context.Stop);
        }
        else
        {
            context.Stop();
        }
    }
}
