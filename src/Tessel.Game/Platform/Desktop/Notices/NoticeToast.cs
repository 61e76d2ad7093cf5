/*
 * Show fills a copy of the template and starts one chain of tweens that brings it in, waits, takes
 * it out and destroys its node, so the caller has nothing to clean up.
 */
namespace Tessel.Platform;

/// <summary>A notice that slides in at the top of the window, stays a while and goes.</summary>
public sealed partial class NoticeToast : Component
{
    private const float SlideSeconds = 0.35f;
    private const float StaySeconds = 5f;
    private const float ShownY = -14f;

    [Authored] private Label title;
    [Authored] private Label body;

    public static NoticeToast Show(Node parent, string title, string body)
    {
        var toast = Templates.Of<NoticeToast>().Instantiate(parent);
        (toast.title.Text, toast.body.Text) = (title, body);
        // Read before the first tween moves the node, as the way out ends where the template put
        // it.
        var hiddenY = toast.Node.AnchoredPosition.Y;
        Tween.Chain()
            .Then(toast.Node.MoveAnchoredYTo(ShownY, SlideSeconds).Eased(Easing.OutBack))
            .Wait(StaySeconds)
            .Then(toast.Node.MoveAnchoredYTo(hiddenY, SlideSeconds).Eased(Easing.InCubic))
            .InRealTime()
            .WhenDone(toast.Node.Destroy);
        return toast;
    }
}
