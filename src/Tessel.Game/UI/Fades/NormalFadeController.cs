/*
 * Covers the screen with one image whose alpha a routine moves to 1 or 0. FadeController calls Out
 * and In, and gives a type one fade at a time, so two routines do not write the image together
 * when the calls come from its queue.
 */
namespace Tessel.UI;

/// <summary>Fades the screen to a plain colour.</summary>
public sealed class NormalFadeController : Component, IFadeControl
{
    [Authored] private Image image;

    public bool IsCovering => image.Node.Active;

    public void Out(FadeController.Request request, Action onComplete)
    {
        image.Node.Active = true;
        StartRoutine(Fade(request, 1f, onComplete));
    }

    public void In(FadeController.Request request, Action onComplete) => StartRoutine(Fade(request, 0f, () =>
    {
        // Hidden before the callback, so that IsCovering is already false for whoever hears of the
        // end.
        image.Node.Active = false;
        onComplete();
    }));

    [Template]
    private static Node Layout(NormalFadeController fade) =>
        Ui.Group("Normal").Fill().OnSystem(SystemOrder.Fade).Children(
            Ui.Block("FadeCover", Palette.Invisible).Fill().With<WaitCover>().Hidden().Into(out fade.image));

    private IEnumerator Fade(FadeController.Request request, float end, Action onComplete)
    {
        // Starts from the alpha that the image has now, so a half-covered screen goes on from 0.5
        // without a jump.
        var (color, length, start) = (request.color, request.length, image.Color.A);
        image.TakesHits = !request.canTouch;
        for (var timer = 0f; timer <= length; timer += Clock.DeltaTime)
        {
            // A length of 0 gives one pass that sets the end alpha at once, and the callback
            // follows a frame later.
            image.Color = color.WithAlpha(Maths.Lerp(start, end, length > 0f ? timer / length : 1f));
            yield return null;
        }

        // The last pass may stop short of the length, so the exact end value is set here.
        image.Color = color.WithAlpha(end);
        onComplete();
    }
}
