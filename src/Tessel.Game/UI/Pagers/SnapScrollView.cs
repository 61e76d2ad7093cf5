/*
 * Adds paging to a scrolling list. OnEndDrag and OnSetContentPosition only record a page and a
 * target and raise isSnapStart. The next OnUpdate announces the start and turns the flag into
 * isSnaping, after which Glide moves the list until it is close enough, puts it on the target and
 * calls OnSnapEnd. While a finger drags and no glide is pending, OnUpdate makes currentIndex
 * follow the nearest page instead. Subclasses join in through the empty virtual methods.
 */
namespace Tessel.UI;

/// <summary>A list with one cell a page, which follows the finger and then glides to centre the nearest page.</summary>
public partial class SnapScrollView<T> : ScrollViewBase<T>, IDragHandler
    where T : Component
{
    public const float SNAP_SPEED = 10f;

    private const float ArrivalDistance = 5f;

    [Authored] protected Node? pageDotRoot;
    [Authored] protected ButtonExtension? arrowRightButton;
    [Authored] protected ButtonExtension? arrowLeftButton;
    [Authored] protected int buttonScrollNum = 1;
    protected bool isDragging;
    protected bool isSnapStart;
    protected bool isSnaping;
    protected int currentIndex;
    private readonly PageDrag drag = new();
    private readonly PageDots dots = new();
    private readonly ListArrows arrows = new();
    private float snapSpeed = SNAP_SPEED;
    private float snapTargetPosition;

    public int CurrentIndex => currentIndex;

    public bool CanMoveNext => currentIndex < dataCount - 1;

    public bool CanMovePrev => currentIndex > 0;

    protected bool CanMoveRight => scrollContentAnchoredPosition > windowSize - contentSize + itemSize;

    /// <summary>
    /// With items of 300 and a stride of 324, the second page rests at -324, below -300, so there
    /// is a way back; the first rests at 0.
    /// </summary>
    protected bool CanMoveLeft => scrollContentAnchoredPosition < -itemSize;

    public void SetSnapSpeed(float spd = SNAP_SPEED) => snapSpeed = spd;

    public void MoveNextIndex() => MoveBy(1, CanMoveNext);

    public void MovePrevIndex() => MoveBy(-1, CanMovePrev);

    /// <summary>Jumps to a page and tells no hook. A negative index glides to the start instead.</summary>
    public void SetPositionWithIndex(int index)
    {
        if (index < 0)
        {
            OnSetContentPosition(0f, 0f);
            return;
        }

        currentIndex = index;
        dots.ChangeDot(index);
        // Position and target change together, so a glide still under way finds itself arrived and
        // doesn't pull the list back.
        scrollContentAnchoredPosition = snapTargetPosition = Forward * Stride * index;
    }

    public void StartArrowAnimation() => arrows.StartBobbing(0.7f);

    public void StopArrowAnimation() => arrows.StopBobbing();

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        isDragging = true;
        drag.Begin(currentIndex);
        OnDargStart();
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        isDragging = false;
        // An empty list has no page to choose or glide to.
        if (dataCount == 0)
        {
            return;
        }

        // The factor makes travel positive towards the next page on either axis, as Choose
        // expects.
        var travel = Forward * (pointer.Position - pointer.PressPosition).Along(axis);
        currentIndex = ClampIndex(drag.Choose(GetIndexByPosition(scrollContentAnchoredPosition), travel, itemSize));
        (snapTargetPosition, isSnapStart) = (Forward * GetPositionByIndex(currentIndex), true);
        // Comes last, so the hook already finds the chosen page in currentIndex.
        OnDargEnd();
    }

    /// <summary>During a drag, when another page becomes the nearest.</summary>
    protected virtual void OnScrollingChangeIndex(int index)
    {
    }

    /// <summary>For each cell near the window while the list moves.</summary>
    /// <param name="rate">1 in the middle of the window, 0 at its edges, and down to -0.4 beyond them.</param>
    protected virtual void SnapAction(T item, float rate)
    {
    }

    protected virtual void OnDargStart()
    {
    }

    protected virtual void OnDargEnd()
    {
    }

    protected virtual void OnSnapStart(int index)
    {
    }

    protected virtual void OnSnapEnd(int index)
    {
    }

    protected override int GetAdditionalIndex() => 1;

    protected override void OnInitBegin()
    {
        var half = Maths.RoundToInt(itemSize / 2);
        // Items of 300 take 150 off the padding ahead of the first cell.
        padding = isVertical ? padding with { Top = padding.Top - half } : padding with { Left = padding.Left - half };
    }

    protected override void OnInit()
    {
        if (dataCount == 0)
        {
            return;
        }

        (currentIndex, snapTargetPosition, scrollRect.Inertia) = (0, scrollContentAnchoredPosition, false);
        // OnUpdate calls SnapAction only while the list moves, so the cells get their first rate
        // here.
        UpdateSnapItems();
        dots.GenerateDot(pageDotRoot, dataCount, currentIndex, axis);
        InitArrowButton();
    }

    /// <summary>The arrows step by <see cref="buttonScrollNum"/> pages, and only where there are pages to go to.</summary>
    protected void InitArrowButton()
    {
        // The conditions sit inside the lambdas and are tested at each click, against the position
        // at that moment.
        arrows.Bind(
            arrowRightButton,
            () => MoveBy(buttonScrollNum, CanMoveRight),
            arrowLeftButton,
            () => MoveBy(-buttonScrollNum, CanMoveLeft));
        arrows.SetUsable(CanMoveRight, CanMoveLeft);
    }

    /// <summary>
    /// The moveTime plays no part, as snapSpeed alone sets the pace of a glide.
    /// </summary>
    protected override void OnSetContentPosition(float position, float moveTime) =>
        (snapTargetPosition, currentIndex, isSnapStart) = (position, GetIndexByPosition(position), true);

    protected override void OnUpdate()
    {
        if (isDragging || isSnaping)
        {
            UpdateSnapItems();
        }

        arrows.SetUsable(CanMoveRight, CanMoveLeft);
        // Handled ahead of Glide, so that OnSnapStart is heard before OnSnapEnd even if the list
        // already rests on its target.
        if (isSnapStart)
        {
            dots.ChangeDot(currentIndex);
            OnSnapStart(currentIndex);
            (isSnapStart, isSnaping) = (false, true);
        }

        if (isSnaping)
        {
            Glide();
        }
        else if (isDragging && GetIndexByPosition(scrollContentAnchoredPosition) is var index && index != currentIndex)
        {
            // Stored so that the hook hears each change once. The drag keeps its own start page,
            // by which Choose tells a flick.
            currentIndex = index;
            OnScrollingChangeIndex(index);
        }
    }

    // A list that is hidden under the finger hears no end of that drag.
    protected override void OnDisabled() => (isSnapStart, isDragging) = (isSnapStart || isDragging, false);

    protected void UpdateSnapItems()
    {
        foreach (var (cell, item) in poolItems)
        {
            // The place is a share of the window, with 0.5 in the middle: a cell at 0.75 gets a
            // rate of 1 - 2 * 0.25 = 0.5.
            var place = (-Forward * cell.AnchoredPosition.Along(axis) - GetContentPosition()) / windowSize;
            if (place is >= -0.2f and <= 1.2f)
            {
                SnapAction(item, 1 - 2 * Math.Abs(place - 0.5f));
            }
        }
    }

    private void MoveBy(int pages, bool isAllowed)
    {
        // The caller's condition is the only check here; a refused step is dropped without a word.
        if (isAllowed)
        {
            SetContentPositionByIndex(currentIndex + pages);
        }
    }

    private void Glide()
    {
        var place = scrollContentAnchoredPosition;
        // Arrival is tested even under a finger, while the movement below waits until the drag is
        // over.
        if (Math.Abs(place - snapTargetPosition) <= ArrivalDistance)
        {
            scrollContentAnchoredPosition = snapTargetPosition;
            OnSnapEnd(currentIndex);
            dots.ChangeDot(currentIndex);
            // A new target set inside OnSnapEnd survives this, because it raises isSnapStart,
            // which the next OnUpdate picks up.
            isSnaping = false;
        }
        else if (!isDragging)
        {
            // Covers a share of the remaining way: at speed 10 and frames of 0.02 seconds, a
            // distance of 300 shrinks to 240, then 192.
            scrollContentAnchoredPosition = Maths.Lerp(place, snapTargetPosition, snapSpeed * Clock.DeltaTime);
        }
    }
}
