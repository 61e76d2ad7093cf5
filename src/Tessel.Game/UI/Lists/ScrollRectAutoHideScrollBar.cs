/*
 * Keeps a scroll area's bars visible during noticeable movement by setting the alpha of a
 * CanvasGroup on each bar. OnCreated finds the area, prepares the groups and subscribes to the
 * scroll event. A noticeable scroll restarts the hold in ScrollbarFade, and OnFrame applies the
 * alphas that the fade then returns.
 */
namespace Toolkit;

/// <summary>Shows a scroll area's own scrollbars while it moves, and fades them out soon after.</summary>
public sealed class ScrollRectAutoHideScrollBar : Component
{
    private const float NoticeableScroll = 10f;

    /// <summary>The area on the same node, unless set.</summary>
    [Authored] public ScrollArea scrollRect;
    [Authored] public float scrollbarHideBeginTime = 0.5f;
    [Authored] public float scrollbarHideTime = 0.5f;

    private readonly ScrollbarFade fade = new();
    private CanvasGroup? verticalScrollbarCanvas;
    private CanvasGroup? horizontalScrollbarCanvas;
    private Vector2 prevContentPosition;

    public void ShowScrollBar()
    {
        ScrollBarEnable(true);
        fade.Hold(scrollbarHideBeginTime);
    }

    public void HideScrollBar() => ScrollBarEnable(false);

    public void ScrollBarEnable(bool enable) => SetCanvasAlpha(enable ? 1f : 0f);

    public void SetCanvasAlpha(float alpha)
    {
        verticalScrollbarCanvas.SetAlpha(alpha);
        horizontalScrollbarCanvas.SetAlpha(alpha);
    }

    protected override void OnCreated()
    {
        scrollRect ??= Node.Get<ScrollArea>()!;
        if (scrollRect is null)
        {
            return;
        }

        // A direction that does not scroll gets a null group, even if a bar is assigned to it.
        verticalScrollbarCanvas = GroupOf(scrollRect.Vertical ? scrollRect.VerticalScrollbar : null);
        horizontalScrollbarCanvas = GroupOf(scrollRect.Horizontal ? scrollRect.HorizontalScrollbar : null);
        prevContentPosition = scrollRect.Content.AnchoredPosition;
        scrollRect.Scrolled += OnScrolled;
        ShowScrollBar();

        static CanvasGroup? GroupOf(Scrollbar? bar) => bar?.Node.GetOrAdd<CanvasGroup>();
    }

    protected override void OnFrame()
    {
        // Step returns null during the hold and after the fade, so alpha is written here only
        // while fading. With a fade of 0.5 seconds and 0.2 left, it is 0.4.
        if (fade.Step(scrollbarHideTime) is { } alpha)
        {
            SetCanvasAlpha(alpha);
        }
    }

    protected override void OnDestroyed() => scrollRect?.Scrolled -= OnScrolled;

    private void OnScrolled(Vector2 position)
    {
        // Measured from the previous scroll event, not from where the movement began: 12 units in
        // one event show the bars, two events of 6 do not.
        var moved = Vector2.Abs(scrollRect.Content.AnchoredPosition - prevContentPosition);
        prevContentPosition = scrollRect.Content.AnchoredPosition;
        if ((scrollRect.Vertical && moved.Y > NoticeableScroll)
            || (scrollRect.Horizontal && moved.X > NoticeableScroll))
        {
            ShowScrollBar();
        }
    }
}
