/*
 * Shows one reward set per page and opens at the page that holds the player's next goal. InitView
 * stores the sets and points, chooses the page, and then sizes the list; the base class asks
 * DataLength and UpdateItem for the rows of currentReward. The page buttons go through Turn, which
 * changes the page before anything is redrawn.
 */
namespace Tessel.OutGame;

/// <summary>The point rewards of one reward set at a time, paged through the sets.</summary>
public sealed partial class UILiveEventRewardScrollView : ScrollView<UILiveEventRewardScrollItem>
{
    [Authored] private RichText pageText;
    [Authored] private ButtonExtension prevPageButton;
    [Authored] private ButtonExtension nextPageButton;
    private EventPointRewardSet[] pointRewardSets = [];
    private int page = 1;
    private int maxPage;
    private int currentPoint;

    /// <summary>
    /// Pages count from 1 and the array from 0, so the sets must come in page order without gaps.
    /// </summary>
    public EventPointRewardSet currentReward => pointRewardSets[page - 1];

    /// <summary>The page of the first set whose last reward needs more points; else the last page.</summary>
    public static int PageOf(EventPointRewardSet[] sets, int point) =>
        (Array.Find(sets, set => set.Rewards is [.., var last] && last.Point > point) ?? sets[^1]).Page;

    public void InitView(EventPointRewardSet[]? sets, int point)
    {
        if (sets is not { Length: > 0 })
        {
            pointRewardSets = [];
            Init(0);
            pageText.Text = "";
            prevPageButton.SetInteractable(false);
            nextPageButton.SetInteractable(false);
            return;
        }

        pointRewardSets = sets;
        SetPage(point);
        // UpdateItem passes these points to the rows, so they are stored before Init.
        currentPoint = point;
        prevPageButton.SetClickAction(OnClickPrev);
        nextPageButton.SetClickAction(OnClickNext);
        SetPageUI();
        Init(currentReward.Rewards.Length);
        SetContentPositionByIndex(currentReward.GetNextRewardIndex(point), 0f);
    }

    public void SetPage(int point)
    {
        maxPage = pointRewardSets[^1].Page;
        // With sets ending at 100, 300 and 500, 100 points give the second page, as the first is
        // finished, and 500 points give the last.
        page = PageOf(pointRewardSets, point);
    }

    public void SetPageUI()
    {
        pageText.Text = string.Format(TextTemp.CommonGauge, page, maxPage);
        prevPageButton.SetInteractable(page > 1);
        nextPageButton.SetInteractable(page < maxPage);
    }

    public void OnClickPrev() => Turn(Math.Max(page - 1, 1));

    public void OnClickNext() => Turn(Math.Min(page + 1, maxPage));

    protected override int DataLength => currentReward.Rewards.Length;

    protected override void UpdateItem(int index, UILiveEventRewardScrollItem item) =>
        item.Set(currentReward.Rewards[index], currentPoint);

    private void Turn(int next)
    {
        // The page goes first because the pager text and currentReward both read it.
        page = next;
        SetPageUI();
        SetContentPositionByIndex(0, MOVE_TIME);
        Refresh(currentReward.Rewards.Length);
    }
}
