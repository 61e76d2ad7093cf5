using Request = Tessel.UI.FadeController.Request;

namespace Tessel.UI;

/// <summary>Runs the fades of scene transitions through the interface's fade queue.</summary>
public sealed class SimpleFadeController : Vantor.SceneManagement.FadeController<FadeArgument>
{
    private Request? unansweredFadeOut;

    protected override float GetDefaultFadeDuration() => 0.3f;

    protected override IEnumerator OnRequestFadeOut(float duration, FadeArgument arg)
    {
        if (!UIManager.IsValid() || unansweredFadeOut is not null)
        {
            yield break;
        }

        var request = unansweredFadeOut = arg.request;
        yield return Run(request, duration, UIManager.I.Fade.Out);
    }

    protected override IEnumerator OnRequestFadeIn(float duration, FadeArgument arg)
    {
        if (!UIManager.IsValid())
        {
            yield break;
        }

        // What covered the screen is what must uncover it, whatever the next scene asks for.
        var request = unansweredFadeOut is { } cover && cover.type != arg.request.type ? cover : arg.request;
        unansweredFadeOut = null;
        UIManager.I.LoadingLogo.SetEnable(false);
        yield return Run(request, duration, UIManager.I.Fade.In);
    }

    /// <summary>
    /// Orders a copy, since overlapping transitions may bring the same request and each must hear of its end.
    /// </summary>
    private static IEnumerator Run(Request request, float duration, Action<Request> order)
    {
        var finished = false;
        var copy = Request.CreateColor(request.type, duration, request.color, () => finished = true);
        (copy.assetPath, copy.canTouch) = (request.assetPath, request.canTouch);
        order(copy);
        while (!finished)
        {
            yield return null;
        }
    }
}
