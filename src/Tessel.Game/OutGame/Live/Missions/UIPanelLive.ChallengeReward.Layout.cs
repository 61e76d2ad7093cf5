namespace Tessel.OutGame;

partial class UIPanelLive
{
    partial class ChallengeReward
    {
        private const float ListHeight = 440;

        public static Node Layout(out ChallengeReward dialog)
        {
            var reward = dialog = new ChallengeReward();
            return Ui.Group("MissionList").Hidden().With(reward).Children(
                Ui.Group("Body").Size(UILiveChallengeScrollViewItem.Width + 30, ListHeight + 70).Hidden()
                    .Into(out reward.rect).Children(
                        Ui.TabBar("Kinds", 200, ("ミッション", null), ("イベント", null)).Anchor(Anchor.TopLeft, 8, 0)
                            .Into(out reward.tabGroup),
                        Ui.Well("Lists").Dock(Anchor.Bottom, ListHeight).Children(
                            UILiveChallengeScrollView.Layout("MainMissions", out reward.mainScrollView).Fill(),
                            UILiveChallengeScrollView.Layout("EventMissions", out reward.eventScrollView).Fill())));
        }
    }
}
