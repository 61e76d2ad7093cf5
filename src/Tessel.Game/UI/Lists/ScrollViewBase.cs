using Tessel.Tutorial;

namespace Tessel.UI;

/// <summary>
/// A list of any length shown with a few copies of one cell. As the content scrolls, a line of cells that has left
/// the window moves to the line that is about to enter it, and the subclass fills it. A line is a row of a vertical
/// list or a column of a horizontal one.
/// </summary>
public abstract partial class ScrollViewBase<T> : Component
    where T : Component
{
    public const float MOVE_TIME = 0.25f;

    private const float NoticeableScroll = 10f;

    [Authored] protected Node resource;
    [Authored] protected Insets padding;
    [Authored] protected Vector2 spacing;
    [Authored] protected LayoutAxis axis;
    [Authored] protected ScrollArea scrollRect;
    protected int dataCount;
    protected bool isInited;
    private float beforeContentPosition;

    /// <summary>The number of cells in a line.</summary>
    protected virtual int ConstraintCount => 1;

    /// <summary>Centred along the axis, the first and the last line can reach the middle of the window.</summary>
    protected virtual Anchor StartAnchor => Anchor.Center;

    /// <summary>Builds the list, or on a later call sets every cell up again, and goes to the start.</summary>
    public void Init(int itemCount)
    {
        if (isInited)
        {
            Array.ForEach(poolItems, clone => InitItem(clone.Item));
            Refresh(itemCount);
            SetContentPositionByIndex(0, 0f);
            return;
        }

        scrollRect ??= Node.Require<ScrollArea>();
        (scrollRect.Vertical, scrollRect.Horizontal) = (isVertical, !isVertical);
        UiLayout.Flush();
        (itemWidth, itemHeight) = (resource.Rect.Width, resource.Rect.Height);
        ReadWindowSize();
        OnInitBegin();
        dataCount = itemCount;
        FitPool();
        resource.Active = false;
        UpdateDisplayItems();
        SetContentPositionByIndex(0, 0f);
        TutorialManager.I.IfAlive()?.AddTargetScrollRect(GetType().Name, scrollRect);
        OnInit();
        isInited = true;
    }

    /// <summary>Fills the cells again, where the list stands.</summary>
    /// <param name="nextDataCount">The new length; a negative one keeps the length.</param>
    public void Refresh(int nextDataCount = -1)
    {
        if (!isInited)
        {
            return;
        }

        if (nextDataCount >= 0 && nextDataCount != dataCount)
        {
            Resize(nextDataCount);
        }

        UpdateDisplayItems();
        OnRefresh(dataCount);
    }

    /// <summary>Every frame in which the list has cells, before they are moved.</summary>
    protected virtual void OnUpdate()
    {
    }

    /// <summary>In a frame in which the content has moved noticeably.</summary>
    protected virtual void DoScroll()
    {
    }

    /// <summary>How many more lines may scroll by before a line is reused.</summary>
    protected virtual int GetAdditionalIndex() => 0;

    protected virtual void OnDestryed()
    {
    }

    protected virtual void UpdateItem(int index, T item)
    {
    }

    /// <summary>
    /// How many entries the data that <see cref="UpdateItem"/> reads holds now. No cell is filled past it, whatever
    /// length the list was last given: a resize or a scroll can come between a change of data and its refresh.
    /// </summary>
    protected virtual int DataLength => dataCount;

    /// <summary>In the first <see cref="Init"/>, once the sizes are known and before there are cells.</summary>
    protected virtual void OnInitBegin()
    {
    }

    /// <summary>At the end of the first <see cref="Init"/>.</summary>
    protected virtual void OnInit()
    {
    }

    /// <summary>For a new cell, and for every cell in each later <see cref="Init"/>.</summary>
    protected virtual void InitItem(T item)
    {
    }

    protected virtual void OnRefresh(int nextDataCount)
    {
    }

    /// <param name="position">The content's own coordinate, which is negative in a scrolled horizontal list.</param>
    protected virtual void OnSetContentPosition(float position, float moveTime)
    {
    }

    protected override void OnFrame()
    {
        if (activePoolCount == 0)
        {
            return;
        }

        if (ReadWindowSize())
        {
            FitPool();
            Refresh();
        }

        OnUpdate();
        var position = GetContentPosition();
        if (Math.Abs(beforeContentPosition - position) > NoticeableScroll)
        {
            DoScroll();
        }

        beforeContentPosition = position;
        Recycle(position);
    }

    protected override void OnDestroyed()
    {
        ClearPool();
        TutorialManager.I.IfAlive()?.RemoveTargetScrollRect(GetType().Name, scrollRect);
        OnDestryed();
    }
}
