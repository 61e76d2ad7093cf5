/*
 * Shows one page at a time by moving the content's x, which GetPosition derives from the page
 * index. Init must run first, as it connects the arrows and makes the dots. Arrows and drags end
 * in GlideTo, which only records the page and raises isSnapping; OnFrame then moves the content
 * and, on arrival, updates dots and arrows and calls the action. A drag or a disabled scroll area
 * holds the glide up.
 */
namespace Tessel;

/// <summary>A horizontal pager over the fixed pages of its layout, which follow the finger.</summary>
public sealed partial class CustomSnapView : Component, IDragHandler
{
    private const float GlideSpeed = 10f;
    /// <summary>
    /// Each step of the glide covers a share of what is left, so the steps keep shrinking; within
    /// this distance the content is put on its target.
    /// </summary>
    private const float ArrivalDistance = 5f;

    [Authored] private ScrollArea scrollRect;
    [Authored] private Node viewPortRect;
    [Authored] private Node contentRect;
    [Authored] private Node[] contents = [];
    [Authored] private float space;
    [Authored] private MoveArrow? arrowNext;
    [Authored] private MoveArrow? arrowPrev;
    [Authored] private Node? pageDotRoot;
    private readonly PageDrag drag = new();
    private readonly PageDots dots = new();
    private int currentIndex;
    private Action<int>? snappedAction;
    private bool isDragging;
    private bool isSnapping;

    private float PageWidth => viewPortRect.Rect.Width;

    private float ContentX
    {
        get => contentRect.AnchoredPosition.X;
        set => contentRect.AnchoredPosition = contentRect.AnchoredPosition with { X = value };
    }

    /// <param name="action">Hears the page now and after every change.</param>
    public void Init(int startIndex = 0, Action<int>? action = null)
    {
        (snappedAction, currentIndex, isSnapping) = (action, 0, false);
        dots.GenerateDot(pageDotRoot, contents.Length, startIndex);
        arrowNext?.Set(ClickNext);
        arrowPrev?.Set(ClickPrev);
        // Puts the content on page 0, as currentIndex has just been reset. SetContentPosition does
        // nothing for that page and relies on this.
        ArrangePages();
        SetContentPosition(startIndex);
        snappedAction?.Invoke(currentIndex);
        UpdateArrows();
    }

    public void SetControlEnable(bool enable)
    {
        scrollRect.Enabled = enable;
        pageDotRoot?.Active = enable;
        if (!enable)
        {
            SetNextArrowEnable(false);
            SetPrevArrowEnable(false);
        }
    }

    public void SetNextArrowEnable(bool enable) => arrowNext?.Node.Active = enable;

    public void SetPrevArrowEnable(bool enable) => arrowPrev?.Node.Active = enable;

    public void ClickNext() => GlideTo(currentIndex + 1);

    public void ClickPrev() => GlideTo(currentIndex - 1);

    /// <summary>The content's x at which a page shows.</summary>
    public float GetPosition(int index) => -(PageWidth + space) * index;

    /// <summary>Jumps to a page. The dots and arrows follow only a glide.</summary>
    public void SetContentPosition(int index)
    {
        if (index != currentIndex)
        {
            (ContentX, currentIndex) = (GetPosition(index), index);
            snappedAction?.Invoke(index);
        }
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        // A drag that begins while scrolling is disabled isn't counted, and OnEndDrag then ignores
        // it.
        isDragging = scrollRect.Enabled;
        drag.Begin(currentIndex);
    }

    public void OnDrag(PointerEvent pointer)
    {
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        if (isDragging)
        {
            isDragging = false;
            // The quotient is the place in pages: with pages of 300 and a gap of 20, an x of -500
            // gives -500 / -320 = 1.56, so page 2.
            var nearest = ClampPage(Maths.RoundToInt(ContentX / GetPosition(1)));
            // Pressed minus released x is positive for a move to the left, which brings the next
            // page. A flick on the first or last page can choose one outside the range, hence the
            // second clamp.
            GlideTo(ClampPage(drag.Choose(nearest, pointer.PressPosition.X - pointer.Position.X, PageWidth)));
        }
    }

    protected override void OnRectChanged() => ArrangePages();

    /// <summary>
    /// A drag cut short here becomes a glide back to currentIndex, so that the content doesn't stay
    /// between two pages.
    /// </summary>
    protected override void OnDisabled() => (isSnapping, isDragging) = (isSnapping || isDragging, false);

    protected override void OnFrame()
    {
        if (!isSnapping || isDragging || !scrollRect.Enabled)
        {
            return;
        }

        var targetPosition = GetPosition(currentIndex);
        if (Math.Abs(ContentX - targetPosition) > ArrivalDistance)
        {
            ContentX = Maths.Lerp(ContentX, targetPosition, Clock.DeltaTime * GlideSpeed);
            return;
        }

        (ContentX, isSnapping) = (targetPosition, false);
        dots.ChangeDot(currentIndex);
        UpdateArrows();
        snappedAction?.Invoke(currentIndex);
    }

    private int ClampPage(int index) => Maths.Clamp(index, 0, contents.Length - 1);

    private void GlideTo(int index)
    {
        // An index off either end is dropped, which lets the arrows ask for the next page without
        // a check.
        if (index == ClampPage(index))
        {
            (currentIndex, isSnapping) = (index, true);
        }
    }

    private void ArrangePages()
    {
        // GetPosition counts a gap after the last page too, which is taken off again: three pages
        // of 300 with gaps of 20 need 960 - 20 = 940.
        contentRect.Anchor(Anchor.TopLeft, GetPosition(currentIndex))
            .Size(-GetPosition(contents.Length) - space, viewPortRect.Rect.Height);
        for (var i = 0; i < contents.Length; i++)
        {
            contents[i].Anchor(Anchor.TopLeft, -GetPosition(i)).SizeDelta = viewPortRect.Size;
        }
    }

    private void UpdateArrows()
    {
        SetNextArrowEnable(currentIndex < contents.Length - 1);
        SetPrevArrowEnable(currentIndex > 0);
    }
}
