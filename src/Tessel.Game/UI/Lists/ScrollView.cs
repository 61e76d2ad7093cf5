/*
 * Adds a fading scrollbar, animated moves and arrows to the pooled list of the base class, which
 * calls the overrides here. OnInitBegin hides the bar before there are cells, and OnInit and
 * OnRefresh set up the arrows once the content has its new length. The base's OnFrame calls
 * OnUpdate before it recycles cells, so an animated move and the cells that it needs come in the
 * same frame.
 */
namespace Tessel.UI;

/// <summary>
/// The plain list or grid, with a scrollbar that shows while it moves and, for a horizontal one, arrows that say
/// where there is more.
/// </summary>
public partial class ScrollView<T> : ScrollViewBase<T>
    where T : Component
{
    [Authored] protected Anchor startAnchor;
    [Authored] protected int constraintCount = 1;
    [Authored] protected FixedScrollbar? scrollbar;
    [Authored] protected float scrollbarHideBeginTime = 0.5f;
    [Authored] protected float scrollbarHideTime = 0.5f;
    [Authored] protected ButtonExtension? arrowRightButton;
    [Authored] protected ButtonExtension? arrowLeftButton;
    private readonly ListArrows arrows = new();
    private readonly ScrollbarFade fade = new();
    private CanvasGroup? scrollBarCanvasGroup;
    /// <summary>
    /// Seconds left of an animated move; at zero or below, none is running.
    /// </summary>
    private float moveRestTime;
    private float moveTime;
    private float moveStartPos;
    private float moveEndPos;

    protected override int ConstraintCount => constraintCount;

    protected override Anchor StartAnchor => startAnchor;

    public void ShowScrollBar()
    {
        ScrollBarEnable(true);
        fade.Hold(scrollbarHideBeginTime);
    }

    public void HideScrollBar()
    {
        ScrollBarEnable(false);
        // Without this, a hold or fade still under way would make the bar visible again.
        fade.Stop();
    }

    public void ScrollBarEnable(bool enable) => SetScrollBarAlpha(enable ? 1f : 0f);

    public void SetScrollBarAlpha(float alpha) => scrollBarCanvasGroup.SetAlpha(alpha);

    /// <summary>Shows the arrows if the content is wider than the window.</summary>
    public void SetupArrowButton()
    {
        if (isVertical)
        {
            return;
        }

        var overflows = scrollContent.Rect.Width > scrollRect.Viewport.Rect.Width;
        arrows.Bind(arrowRightButton, OnClickArrowRightButton, arrowLeftButton, OnClickArrowLeftButton);
        arrows.SetShown(overflows);
        // Removed before it is added, since this runs again at each refresh and the handler would
        // otherwise pile up.
        scrollRect.Scrolled -= UpdateArrows;
        if (overflows)
        {
            scrollRect.Scrolled += UpdateArrows;
            UpdateArrows(scrollRect.NormalizedPosition);
        }
    }

    public void StartArrowAnimation() => arrows.StartBobbing(1f);

    public void StopArrowAnimation() => arrows.StopBobbing();

    /// <summary>Ends a fling.</summary>
    public void Clear() => scrollRect?.StopMovement();

    /// <summary>The arrows only point the way.</summary>
    public void OnClickArrowRightButton()
    {
    }

    /// <inheritdoc cref="OnClickArrowRightButton"/>
    public void OnClickArrowLeftButton()
    {
    }

    protected override int GetAdditionalIndex() => StartsMidWindow ? constraintCount : 0;

    protected override void DoScroll() => ShowScrollBar();

    protected override void OnInitBegin()
    {
        scrollBarCanvasGroup = scrollbar?.Node.GetOrAdd<CanvasGroup>();
        HideScrollBar();
    }

    protected override void OnInit()
    {
        scrollbar?.Init(scrollRect);
        // Taking the spare lines off leaves the number of lines that span the window. In a single
        // column with a window of 500 and cells of 120 that is 5, so the bar shows from 5 items
        // on.
        if (dataCount >= IdealPoolCount / constraintCount - SpareLines)
        {
            ShowScrollBar();
        }

        SetupArrowButton();
    }

    protected override void OnRefresh(int nextDataCount)
    {
        // With no active cells the base stops calling OnUpdate, so a fade would freeze part way;
        // the bar has to go at once.
        if (nextDataCount == 0)
        {
            HideScrollBar();
        }

        SetupArrowButton();
    }

    /// <summary>
    /// The position arrives clamped and with the sign of the content's own coordinate. A time of
    /// zero jumps there and also cancels a running move, because moveRestTime becomes zero.
    /// </summary>
    protected override void OnSetContentPosition(float position, float moveTime)
    {
        (moveStartPos, moveEndPos) = (scrollContentAnchoredPosition, position);
        moveRestTime = this.moveTime = moveTime;
        if (moveTime > 0f)
        {
            ShowScrollBar();
        }
        else
        {
            scrollContentAnchoredPosition = position;
        }
    }

    protected override void OnUpdate()
    {
        if (fade.Step(scrollbarHideTime) is { } alpha)
        {
            SetScrollBarAlpha(alpha);
        }

        if (moveRestTime > 0f)
        {
            moveRestTime -= Clock.DeltaTime;
            // The fraction is the time left, hence the lerp from end to start. Going from 0 to 200
            // in 0.25 seconds, with 0.15 left, gives 0.6 and so a place of 80. The last step lands
            // exactly on the end.
            var place = moveRestTime > 0f ? Maths.Lerp(moveEndPos, moveStartPos, moveRestTime / moveTime) : moveEndPos;
            scrollContent.AnchoredPosition = Vector2.Zero.With(axis, place);
        }
    }

    private void UpdateArrows(Vector2 position) => arrows.SetUsable(position.X < 0.99f, position.X > 0.01f);
}
