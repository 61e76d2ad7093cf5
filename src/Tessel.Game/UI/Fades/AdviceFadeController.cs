/*
 * Shows and hides the advice pages on behalf of FadeController, which calls Out and In and passes
 * the callback that frees its slot. Layout fills the three component fields, and both directions
 * animate the canvas group's alpha while the canvas is switched on only for as long as the pages
 * are needed.
 */
namespace Tessel.UI;

/// <summary>Covers the screen with the characters' introduction pages while something loads.</summary>
public sealed class AdviceFadeController : Component, IFadeControl
{
    [Authored] private Canvas canvas;
    [Authored] private CanvasGroup canvasGroup;
    [Authored] private AdviceSnapView snapView;

    public void Out(FadeController.Request request, Action onComplete)
    {
        canvas.TakesHits = request.canTouch;
        // The path must hold a whole number, as CreateAdvice writes it; the request's default
        // empty string would make the parse throw.
        snapView.InitView(int.Parse(request.assetPath));
        canvas.Enabled = true;
        canvasGroup.FadeTo(1f, request.length).WhenDone(() =>
        {
            onComplete();
            UIManager.I.LoadingLogo.SetEnable(true);
        });
    }

    public void In(FadeController.Request request, Action onComplete)
    {
        canvas.TakesHits = request.canTouch;
        UIManager.I.LoadingLogo.SetEnable(false);
        canvasGroup.FadeTo(0f, request.length).WhenDone(() =>
        {
            // Runs before the pages close, yet a fade ordered in it cannot be undone by the lines
            // below, because the queue starts it in a later OnFrame.
            onComplete();
            snapView.Close();
            canvas.Enabled = false;
        });
    }

    protected override void OnCreated() => (canvasGroup.Alpha, canvas.Enabled) = (0f, false);

    [Template]
    private static Node Layout(AdviceFadeController fade) =>
        Ui.Group("Advice").Fill().OnSystem(SystemOrder.AdviceFade).Into(out fade.canvas)
            .Alpha().Into(out fade.canvasGroup)
            .Children(Ui.Widget<AdviceSnapView>("AdviceSnapView").Into(out fade.snapView));
}
