/*
 * Builds the mission list dialog: a tab bar above a panel in which the main and the event list
 * fill the same area, so that only one should be visible at a time. The panel begins TabsHeight
 * below the top, and SetTabsShown moves that edge up when there are no tabs.
 */
namespace Tessel.OutGame;

partial class UIPanelLive
{
    partial class ChallengeReward
    {
        private const float ListHeight = 440;
        private const float TabsHeight = 70;

        public static Node Layout(out ChallengeReward dialog)
        {
            var reward = dialog = new ChallengeReward();
            return Ui.Group("MissionList").Hidden().With(reward).Children(
                Ui.Group("Body").Size(UILiveChallengeScrollViewItem.Width + 30, ListHeight + TabsHeight).Hidden()
                    .Into(out reward.rect).Children(
                        Ui.TabBar("Kinds", 200, ("ミッション", null), ("イベント", null)).Anchor(Anchor.TopLeft, 8, 0)
                            .Into(out reward.tabGroup),
                        Ui.Well("Lists").Fill(0, TabsHeight, 0, 0).Into(out reward.lists).Children(
                            UILiveChallengeScrollView.Layout("MainMissions", out reward.mainScrollView).Fill(),
                            UILiveChallengeScrollView.Layout("EventMissions", out reward.eventScrollView).Fill())));
        }
    }
}
