namespace Tessel.UI;

/// <summary>
/// An endless pager made of three widgets: the previous, the current and the next page. A swipe, an arrow or a timer
/// slides them on by one, and the widget that has left is refilled for the other end.
/// </summary>
public partial class SnapView<T> : Component, IDragHandler
    where T : Component
{
    private const int ITEM_COUNT = 3;
    private const float ShortestSwipe = 30f;

    [Authored] protected Node contentRoot;
    [Authored] protected Node resource;
    [Authored] protected float contendDiff = 1500f;
    [Authored] protected float moveTime = 0.2f;
    [Authored] protected float autoSnapTime;
    [Authored] protected LayoutAxis axis;
    [Authored] protected MoveArrow? arrowNext;
    [Authored] protected MoveArrow? arrowPrev;
    [Authored] protected Node? pageDotRoot;

    /// <summary>When set, the distance between pages follows the view's size, leaving this gap.</summary>
    [Authored] protected float? pageGap;
    protected bool canSnap;
    protected int dataIndex;
    protected int dataCount;
    protected Item[] items = [];
    protected bool isInited;
    private readonly PageDots dots = new();
    private int itemIndex;
    private float time;
    private bool isMoveNext;
    private float autoTime;

    public T CurrentT => CurrentItem.Content;

    public int CurrentData => dataIndex;

    protected int NextData => dataIndex + 1 < dataCount ? dataIndex + 1 : 0;

    protected int PrevData => dataIndex > 0 ? dataIndex - 1 : dataCount - 1;

    protected Item CurrentItem => Slot(0);

    protected Item NextItem => Slot(1);

    protected Item PrevItem => Slot(-1);

    protected bool isVerticle => axis == LayoutAxis.Vertical;

    /// <summary>Fills the pager, in place of whatever it showed.</summary>
    public void Init(int dataCount, int startDataIndex = 0)
    {
        (canSnap, dataIndex, itemIndex, time, this.dataCount) = (true, startDataIndex, 1, 0f, dataCount);
        if (items.Length == 0)
        {
            items = [.. Enumerable.Range(0, ITEM_COUNT).Select(_ => MakeItem())];
        }

        UpdateItem(PrevData, PrevItem.Content);
        UpdateItem(CurrentData, CurrentItem.Content);
        UpdateItem(NextData, NextItem.Content);
        PlaceItems();
        dots.GenerateDot(pageDotRoot, dataCount, dataIndex);
        arrowNext?.Set(ClickNext);
        arrowPrev?.Set(ClickPrev);
        autoTime = autoSnapTime;
        OnSnaped(CurrentData);
        isInited = true;
    }

    /// <summary>Switched off, even a slide that is under way stands still.</summary>
    public void SetScrollable(bool enable) => canSnap = enable;

    public void SetNextArrowEnable(bool enable) => arrowNext?.SetEnable(enable);

    public void SetPrevArrowEnable(bool enable) => arrowPrev?.SetEnable(enable);

    public void ClickNext() => StartSlide(toNext: true);

    public void ClickPrev() => StartSlide(toNext: false);

    public void OnBeginDrag(PointerEvent pointer)
    {
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
    }

    public virtual void OnEndDrag(PointerEvent pointer)
    {
        var travel = pointer.Position - pointer.PressPosition;
        var (forward, aside) = isVerticle ? (travel.Y, travel.X) : (-travel.X, travel.Y);
        if (Math.Abs(forward) > Math.Max(ShortestSwipe, Math.Abs(aside)))
        {
            StartSlide(forward > 0);
        }
    }

    /// <summary>Once for each of the three widgets.</summary>
    protected virtual void InitItem(T item)
    {
    }

    protected virtual void UpdateItem(int dataIndex, T item)
    {
    }

    /// <summary>Before a slide, with the page that is about to leave.</summary>
    protected virtual void OnSnapBegin(int dataIndex, T item)
    {
    }

    /// <summary>After a slide, and in <see cref="Init"/>.</summary>
    protected virtual void OnSnaped(int dataIndex)
    {
    }

    protected override void OnRectChanged() => PlaceItems();

    protected override void OnEnabled() => PlaceItems();

    protected override void OnFrame()
    {
        if (!canSnap || !isInited)
        {
            return;
        }

        if (autoSnapTime > 0f && (autoTime -= Clock.DeltaTime) < 0f)
        {
            ClickNext();
        }

        if (time > 0f)
        {
            time -= Clock.DeltaTime;
            PlaceItems();
            if (time <= 0f)
            {
                FinishSlide();
            }
        }
    }

    private Item Slot(int offset) => items[(itemIndex + offset + ITEM_COUNT) % ITEM_COUNT];

    private Item MakeItem()
    {
        var page = resource.Instantiate(contentRoot);
        page.Active = true;
        var item = new Item(page.Require<T>());
        InitItem(item.Content);
        return item;
    }

    private void StartSlide(bool toNext)
    {
        if (!canSnap || time > 0f || items.Length == 0)
        {
            return;
        }

        isMoveNext = toNext;
        OnSnapBegin(dataIndex, CurrentT);
        dataIndex = toNext ? NextData : PrevData;
        itemIndex = (itemIndex + (toNext ? 1 : ITEM_COUNT - 1)) % ITEM_COUNT;
        (time, autoTime) = (moveTime, autoSnapTime);
    }

    private void FinishSlide()
    {
        UpdateItem(isMoveNext ? NextData : PrevData, (isMoveNext ? NextItem : PrevItem).Content);
        dots.ChangeDot(CurrentData);
        OnSnaped(CurrentData);
    }

    private void PlaceItems()
    {
        contendDiff = Node.Size.Along(axis) + pageGap ?? contendDiff;
        var direction = isMoveNext ? 1 : -1;
        var left = time > 0f ? direction * time / moveTime : 0f;
        for (var offset = -1; offset < items.Length - 1; offset++)
        {
            // Until the slide ends, the widget that will come round to the far end is still on its way out.
            var place = time > 0f && offset == direction ? -2 * direction : offset;
            var page = Slot(offset).RectTransform;
            page.AnchoredPosition = page.AnchoredPosition.With(axis, (place + left) * contendDiff);
        }
    }

    protected sealed record Item(T Content)
    {
        public Node RectTransform => Content.Node;
    }
}
