/*
 * Puts the questions around an episode to the player and writes the answers into its Param and
 * CompleteParam. PlayAll runs ConfirmVoice before the first episode and PlayLastVideo after each
 * one that ended without an error; SendEnd then reports the voice choice and whether the video was
 * shown. Ask and Tell wrap the dialogs so that a routine can wait until they are answered or
 * closed.
 */
namespace Story;

/// <summary>The question about voices before a list, and the closing video of an episode with its questions.</summary>
partial class StoryUI
{
    private const string VoiceQuestion =
        "ストーリーのボイスを再生しますか？\n<size=25>※再生する場合、ボイスのダウンロードが発生します</size>";

    private const string LiveQuestion = "動画はプレミアムライブで視聴できます。\nプレミアムライブへ移動しますか？\n";
    private const string VideoQuestion = "のくたライブ鑑賞を開始します。\n※Wi-Fi環境での鑑賞をおすすめします。";
    private const string LaterNotice = "このストーリーをもう一度読むと\nライブチケット消費無しで鑑賞できます。\n";

    private const string LaterOnceNotice =
        "\n<size=25>２回目以降のライブ鑑賞は、</size>\n<size=25>「のくたシステム＞ライブ鑑賞」より行えます。</size>\n";

    private const string SkipOnceQuestion =
        "動画をスキップしますか？\nスキップした場合、この動画はのくたシステム内の\n「ライブ鑑賞」からのみ閲覧可能となります。";

    private const string WatchedNotice = "2回目以降のライブ鑑賞は、\n「のくたシステム＞ライブ鑑賞」より行えます。\n";

    /// <summary>
    /// Without the question, IgnoreVoice keeps what the caller set.
    /// </summary>
    private static IEnumerator ConfirmVoice(Param param) => param.IsConfirmVoiceLoad
        ? Ask("ボイスダウンロード確認", VoiceQuestion, "再生しない", "再生する", yes => param.IgnoreVoice = !yes)
        : EmptyRoutine.Instance;

    private static IEnumerator PlayLastVideo(Param param, CompleteParam result)
    {
        if (!VideoManager.IsValid() || !param.HasLastVide)
        {
            yield break;
        }

        if (!param.CanPlayLastVideo)
        {
            yield return Ask("ライブ鑑賞", LiveQuestion, "移動しない", "移動する", yes => result.isGoToLive = yes);
            yield break;
        }

        if (param.IsConfirmPlayVideo)
        {
            yield return Ask(
                "ライブ鑑賞スタート", VideoQuestion, "あとで観る", "今すぐ開始", yes => result.isSuppressLastVideo = !yes);
        }

        // If nothing was asked, the flag is still false and the video plays at once.
        yield return result.isSuppressLastVideo
            ? Tell("あとで観る", LaterNotice + (param.CanPlayVideoAnytime ? "" : LaterOnceNotice))
            : ShowVideo(param, result);
    }

    private static IEnumerator ShowVideo(Param param, CompleteParam result)
    {
        var request = new VideoRequest(param.LastVideoName, param.LastVideoVersion)
        {
            isStreaming = GlobalDataManager.I.SaveDataConfig.IsVideoStreaming,
            fadeFlag = VideoRequest.FadeFlag.END_OUT,
            onComplete = _ => result.isPlayLastVideo = true,
        };
        // Keeps the request's own message where the video can be watched again at any time.
        request.skipMessage = param.CanPlayVideoAnytime ? request.skipMessage : SkipOnceQuestion;
        VideoManager.I.PlayOnLoadFullScreen(request);

        // Only now has the request the camera that makes it valid. An invalid one was dropped without a callback.
        if (!request.IsValid())
        {
            yield break;
        }

        // RunEngine left the screen covered, so it has to be cleared for the video.
        Screen?.Fade.In(FadeSeconds);
        // The flag does two jobs: it ends this wait, and SendEnd sends it as MvBrowsed.
        yield return new WaitTrue(() => result.isPlayLastVideo);
        if (!param.CanPlayVideoAnytime)
        {
            yield return Tell(TextTemp.CommonDialogTitle, WatchedNotice);
        }
    }

    private static IEnumerator Ask(string title, string question, string no, string yes, Action<bool> onAnswer)
    {
        var isYes = false;
        if (Screen is { } screen)
        {
            // A question put while the dialog is still in use would be dropped.
            while (!screen.CustomDialog.IsClosed())
            {
                yield return null;
            }

            // The combined delegate runs in order, so isYes is set before done ends the wait.
            yield return Callback.Await(done => screen.OpenCustomDialog(new CustomDialogStruct(title, question)
                .SetButtonNegative(no, done)
                .SetButtonPositive(yes, (() => isYes = true) + done)));
        }

        // With no screen to ask on, the answer is no: voices are ignored, and the video is put
        // off.
        onAnswer(isYes);
    }

    private static IEnumerator Tell(string title, string message) =>
        Screen is { } screen ? Callback.Await(done => screen.OpenDialog(message, done, title)) : EmptyRoutine.Instance;
}
