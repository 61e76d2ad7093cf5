/*
 * Runs the ranking from one set of fields: the users shown, the page, the last page and the page
 * size. InitView must come first: it keeps the event and the owner's callback, wires the buttons
 * and requests page 1. Clicks then start either a page request or a same-zone request, and an
 * answer with users rewrites the fields, reports the player's standing, rebuilds the rows and
 * refreshes the pager. Both kinds of request share isRequesting, which the click handlers check so
 * that a click during a request does nothing.
 */
namespace Tessel.OutGame;

/// <summary>
/// The event's ranking, fetched a page at a time, with a button that jumps to the player's own zone and back to the
/// top. Each answer's standing of the player goes to the owner.
/// </summary>
public sealed partial class UILiveEventRankingScrollView : ScrollView<UILiveEventRankingScrollItem>
{
    [Authored] private RichText pageText;
    [Authored] private ButtonExtension prevPageButton;
    [Authored] private ButtonExtension nextPageButton;
    [Authored] private ButtonExtension myselfButton;
    [Authored] private RichText rankButtonText;
    private RankingUser[] rankingUsers = [];
    private int page = 1;
    private int maxPage = 1;
    private int perPage = 50;
    /// <summary>
    /// True while the rows show the player's own zone; the own-rank button then goes back to page 1
    /// instead of asking for the zone.
    /// </summary>
    private bool isMyselfRanking;
    private int eventId;
    private Action<UserRanking>? updateRankAction;
    private bool isRequesting;

    /// <summary>Whether there is a page after this one: it must be reported, and this one full.</summary>
    public static bool HasNextPage(int page, int maxPage, int shown, int perPage) => page < maxPage && shown >= perPage;

    public void InitView(int eventId, UserEvent userEvent, Action<UserRanking> updateRankAction)
    {
        (this.eventId, this.updateRankAction) = (eventId, updateRankAction);
        prevPageButton.SetClickAction(OnClickPrev);
        nextPageButton.SetClickAction(OnClickNext);
        myselfButton.SetClickAction(OnClickMySelf);
        pageText.Text = "";
        prevPageButton.SetInteractable(false);
        nextPageButton.SetInteractable(false);
        // Before an answer, the points are the only sign that the player may have a rank; the
        // first answer with users replaces this with the reported status.
        myselfButton.SetInteractable(userEvent.Point > 0);
        Request(1);
    }

    /// <summary>
    /// Sets isRequesting without checking it, so a caller that could overlap another request must
    /// check first, as the click handlers do.
    /// </summary>
    public void Request(int requested)
    {
        isRequesting = true;
        NetworkManager.I.Request(new RankingTopApi
        {
            Param = { EventId = eventId, Page = requested },
            OnSuccess = response =>
            {
                // The answer can arrive after the view has been destroyed, and its controls must
                // not be touched then.
                if (!this.IsAlive())
                {
                    return;
                }

                // A null list and an empty one both end here, and the owner is told no standing.
                if (response.Users is not { Length: > 0 } users)
                {
                    nextPageButton.SetInteractable(false);
                    myselfButton.SetInteractable(false);
                    pageText.Text = string.Format(TextTemp.CommonGauge, 1, 1);
                    return;
                }

                rankingUsers = users;
                updateRankAction?.Invoke(response.MyRanking);
                myselfButton.SetInteractable(response.MyRanking.Status == UserRankingStatus.RankIn);
                (maxPage, perPage, page) = (response.MaxPage, response.PerPage, requested);
                // Show reads rankingUsers and SetPageUI reads the page fields, so both must follow
                // the assignments above.
                Show(0);
                SetPageUI();
                ChangeRankingButton(false);
            },
            OnComplete = _ => isRequesting = false,
        });
    }

    public void Close() => Refresh(0);

    public void ChangeRankingButton(bool enable)
    {
        isMyselfRanking = enable;
        rankButtonText.Text = enable ? TextTemp.EventUpperRanking : TextTemp.EventMyRanking;
    }

    public void SetPageUI()
    {
        pageText.Text = string.Format(TextTemp.CommonGauge, page, maxPage);
        prevPageButton.SetInteractable(page > 1);
        // With 50 per page, page 2 of 5 allows the next page when it holds 50 users, but not when
        // it holds 37.
        nextPageButton.SetInteractable(HasNextPage(page, maxPage, rankingUsers.Length, perPage));
    }

    // The page moves only when its answer arrives, so that a failed request leaves it where the list shows it.
    public void OnClickPrev()
    {
        if (!isRequesting)
        {
            Request(Math.Max(page - 1, 1));
        }
    }

    public void OnClickNext()
    {
        if (!isRequesting)
        {
            Request(Math.Min(maxPage, page + 1));
        }
    }

    public void OnClickMySelf()
    {
        if (isRequesting)
        {
            return;
        }

        if (isMyselfRanking)
        {
            Request(1);
            return;
        }

        isRequesting = true;
        NetworkManager.I.Request(new RankingSameZoneApi
        {
            Param = { EventId = eventId },
            OnSuccess = response =>
            {
                if (!this.IsAlive())
                {
                    return;
                }

                if (response.Users is not { Length: > 0 } users)
                {
                    UIManager.I.OpenDialog(TextTemp.EvetRankingNoData, null, TextTemp.CommonDialogTitle);
                    return;
                }

                (page, maxPage, rankingUsers) = (1, 1, users);
                updateRankAction?.Invoke(response.MyRanking);
                Show(response.GetMyselfIndex());
                // Page and maxPage are both 1 here, so both arrows go off, and the way back is the
                // own-rank button, which now leads to the top.
                SetPageUI();
                ChangeRankingButton(true);
            },
            OnComplete = _ => isRequesting = false,
        });
    }

    protected override int DataLength => rankingUsers.Length;

    protected override void UpdateItem(int index, UILiveEventRankingScrollItem item) => item.Set(rankingUsers[index]);

    /// <summary>
    /// The list is set up for the new row count first, because the scroll position is then given as
    /// an index into those rows.
    /// </summary>
    private void Show(int firstRow)
    {
        Init(rankingUsers.Length);
        SetContentPositionByIndex(firstRow, 0f);
    }
}
