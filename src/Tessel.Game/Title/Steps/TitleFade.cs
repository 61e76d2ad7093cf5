namespace Tessel.Login;

/// <summary>The screen fades as routines, which end when the fade has.</summary>
internal static class TitleFade
{
    public static IEnumerator Out(float seconds) => Out(Plain(seconds));

    /// <summary>
    /// As <see cref="Out(float)"/>, looking for the end at the end of each frame: the fade ends after its waiter's turn
    /// in the frame, and the waiter goes on in that frame rather than the next.
    /// </summary>
    public static IEnumerator OutToFrameEnd(float seconds)
    {
        var isDone = false;
        var request = Plain(seconds);
        request.onComplete = () => isDone = true;
        UIManager.I.Fade.Out(request);
        while (!isDone)
        {
            yield return Wait.EndOfFrame;
        }
    }

    public static IEnumerator In(float seconds) => In(Plain(seconds));

    public static IEnumerator Out(FadeController.Request request) => Run(request, UIManager.I.Fade.Out);

    public static IEnumerator In(FadeController.Request request) => Run(request, UIManager.I.Fade.In);

    private static FadeController.Request Plain(float seconds) =>
        FadeController.Request.Create(FadeController.Type.Normal, seconds, null);

    private static IEnumerator Run(FadeController.Request request, Action<FadeController.Request> order)
    {
        var isDone = false;
        request.onComplete = () => isDone = true;
        order(request);
        yield return Wait.Until(() => isDone);
    }
}
