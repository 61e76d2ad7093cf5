namespace Tessel.Tutorial;

/// <summary>Plays a movie full screen and waits for its end, after which the screen stays faded out.</summary>
public sealed class PlayMovie : Node
{
    [Authored] public string movieName = "";
    [Authored] public int movieVersion;

    private VideoRequest? videoRequest;
    private bool isComplete;

    private static bool HasScreen => UICameraManager.I.GetCamera(UICameraManager.CameraType.Video).Enabled;

    public override IEnumerator OnInit()
    {
        // A request without a name would be dropped, and never answer.
        if (!string.IsNullOrEmpty(movieName))
        {
            videoRequest = new VideoRequest(movieName, movieVersion) { isStreaming = false };
            VideoManager.I.Preload(videoRequest);
        }

        yield break;
    }

    public override void OnEnter()
    {
        base.OnEnter();
        isComplete = videoRequest is null;
        if (videoRequest is not null)
        {
            videoRequest.onComplete = _ => isComplete = true;
            videoRequest.fadeFlag = VideoRequest.FadeFlag.END_OUT;
            VideoManager.I.PlayOnLoadFullScreen(videoRequest);
        }
    }

    // A movie reports its end before it fades out, and that cover would undo a fade in by the next node.
    public override StateMachine? Validate() =>
        isComplete && (videoRequest is null || !HasScreen) ? base.Validate() : null;
}
