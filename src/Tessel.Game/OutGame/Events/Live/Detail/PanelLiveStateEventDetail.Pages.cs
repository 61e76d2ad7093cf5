/*
 * Implements the four pages that the panel stacks in one place. The panel calls ShowPage on all of
 * them with the same arguments, and each sets its node active only for its own type, so showing
 * one page also hides the others. The param matters to the box page alone, as a button index. When
 * the panel starts to exit it calls Close, where the ranking rewards drop their rows and the
 * ranking closes its list.
 */
namespace Tessel.OutGame;

partial class PanelLiveStateEventDetail
{
    /// <summary>The point rewards, a page of the list for each reward set.</summary>
    public sealed class PointReward : Component, IEventDetail
    {
        [Authored] public UILiveEventRewardScrollView scrollView;

        public void Init(PanelLiveStateEventDetail owner)
        {
        }

        public void ShowPage(DisplayType type, Event liveEvent, UserEvent userEvent, int param)
        {
            Node.Active = type == DisplayType.PointReward;
            if (Node.Active)
            {
                scrollView.InitView(liveEvent.PointRewardSets, userEvent.Point);
            }
        }

        public void Close()
        {
        }
    }

    /// <summary>What each band of final ranks gives; its rows are made once a visit.</summary>
    public sealed class RankingReward : Component, IEventDetail
    {
        [Authored] public ScrollArea scrollRect;
        [Authored] public UILiveEventRankingRewardScrollItem scrollResource;
        /// <summary>
        /// Doubles as the mark that the rows are built: ShowPage builds only while it is empty, and
        /// Close empties it so that the next visit builds anew.
        /// </summary>
        private UILiveEventRankingRewardScrollItem[] items = [];

        public void Init(PanelLiveStateEventDetail owner)
        {
        }

        public void ShowPage(DisplayType type, Event liveEvent, UserEvent userEvent, int param)
        {
            Node.Active = type == DisplayType.RankingReward;
            // Leaves when the page is hidden, when the event has null or empty rewards, or when
            // the rows already stand. Without the last test, each return to this tab would add the
            // rows again.
            if (!Node.Active || liveEvent.RankingRewards is not { Length: > 0 } rewards || items.Length > 0)
            {
                return;
            }

            // The template starts hidden and is active only while it is copied, so it never stands
            // among the finished rows.
            scrollResource.Node.Active = true;
            items =
            [
                .. rewards.Select(band =>
                {
                    var row = scrollResource.Instantiate(scrollRect.Content);
                    row.Set(band);
                    return row;
                }),
            ];
            scrollResource.Node.Active = false;
            // Puts a newly built list back at its top; later showings in the same visit keep the
            // scroll position.
            scrollRect.Content.AnchoredPosition = scrollRect.Content.AnchoredPosition with { Y = 0 };
        }

        public void Close()
        {
            foreach (var item in items)
            {
                item.IfAlive()?.Node.Destroy();
            }

            items = [];
        }
    }

    /// <summary>The ranking, fetched again from its first page whenever it is shown.</summary>
    public sealed class Ranking : Component, IEventDetail
    {
        [Authored] public UILiveEventRankingScrollView scrollView;
        private PanelLiveStateEventDetail? owner;

        public void Init(PanelLiveStateEventDetail owner) => this.owner = owner;

        public void ShowPage(DisplayType type, Event liveEvent, UserEvent userEvent, int param)
        {
            Node.Active = type == DisplayType.Ranking;
            if (Node.Active)
            {
                // The list reports the rank through a callback that may run after the panel is
                // gone, hence the IfAlive test.
                scrollView.InitView(liveEvent.EventId, userEvent, rank => owner.IfAlive()?.UpdateRank(rank));
            }
        }

        public void Close() => scrollView.Close();
    }

    /// <summary>The prizes of the chosen box, by its button's index.</summary>
    public sealed class GachaBoxReward : Component, IEventDetail
    {
        [Authored] public UILiveEventBoxGachaRewardScrollView scrollView;
        [Authored] public RichText boxGachaTotalText;

        public void Init(PanelLiveStateEventDetail owner)
        {
        }

        public void ShowPage(DisplayType type, Event liveEvent, UserEvent userEvent, int param)
        {
            Node.Active = type == DisplayType.BoxGacha;
            if (!Node.Active || liveEvent.Boxes is not { Length: > 0 } boxes)
            {
                return;
            }

            // Buttons run against the list: with three boxes, param 0 gives boxes[2]. The clamp
            // turns a param of 5 into 2 and so gives boxes[0]. Its upper bound would be -1 for an
            // empty list, which Math.Clamp rejects, so the length test above has to come first.
            var box = boxes[boxes.Length - 1 - Math.Clamp(param, 0, boxes.Length - 1)];
            boxGachaTotalText.Text = $"{box.GetTotalCount():N0}";
            scrollView.InitView(box.Items);
        }

        public void Close()
        {
        }
    }
}
