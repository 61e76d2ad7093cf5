/*
 * Fills the two bonus badges of the lesson screen, which lie over each other in the layout, so one
 * at most should be active. On entry SetBonusPair runs first, and SetLiveCampaignBadge follows
 * when no pair is valid. When a pair runs out while the screen shows, its expiry callback makes
 * the same switch. Both methods read the store afresh on each call, so the campaign is judged by
 * the time at which its turn comes.
 */
using Tessel.Tutorial;

namespace Tessel.OutGame;

// The pair whose lesson earns more, or else the running campaign; each badge hides itself when its time is up.
partial class PanelLiveStateLessonDeckSelect
{
    [Authored] private Node bonusPairBadgeObj;
    [Authored] private LoadingImage bonusPairLeftIcon;
    [Authored] private LoadingImage bonusPairRightIcon;
    [Authored] private ButtonExtension bonusPairHelpButton;
    [Authored] private Node liveCampaignBadgeObj;
    [Authored] private RichText liveCampaignTitle;
    [Authored] private Node liveCampaignIcon2Obj;
    [Authored] private LoadingImage liveCampaignIconLeft;
    [Authored] private LoadingImage liveCampaignIconRight;
    [Authored] private Node liveCampaignIcon3Obj;
    [Authored] private LoadingImage liveCampaignIcon1;
    [Authored] private LoadingImage liveCampaignIcon2;
    [Authored] private LoadingImage liveCampaignIcon3;

    public static void OpenBonusPairMiniTutorial() =>
        OutGameManager.I.Dialog.OpenMiniTutorial(UIMiniTutorialDialog.BONUS_PAIR_PATH_LESSON);

    /// <summary>
    /// A pair without an end time stays valid. The end itself is excluded: at CurrentTime equal to
    /// end the pair is already over.
    /// </summary>
    public static bool IsValidBonusPair() =>
        Store.PairBonus is { } pair && (pair.EndAt is not { } end || Time.CurrentTime < end);

    /// <summary>Which item goes on the left and the right icon of the two, 0 for none.</summary>
    public static (int Left, int Right) TwoIconsOf(LiveCampaign campaign) => (campaign.ItemId1, campaign.ItemId2) switch
    {
        ( > 0, > 0) => (campaign.ItemId1, campaign.ItemId2),
        ( > 0, _) => (0, campaign.ItemId1),
        (_, > 0) => (0, campaign.ItemId2),
        _ => (0, 0),
    };

    /// <summary>
    /// Hides just its own badge when no pair is valid; showing the campaign instead is left to
    /// OnEnter.
    /// </summary>
    private void SetBonusPair()
    {
        if (!IsValidBonusPair())
        {
            bonusPairBadgeObj.Active = false;
            return;
        }

        // The check above has already found a pair in the store, which is what allows the
        // null-forgiving mark.
        var pair = Store.PairBonus!;
        if (pair.EndAt is { } end)
        {
            // The callback hides the pair before it asks for the campaign, which checks its own
            // end and may leave the space empty.
            Time.Monitor.SetExpireMonitor(bonusPairBadgeObj, end, () =>
            {
                bonusPairBadgeObj.Active = false;
                SetLiveCampaignBadge();
            });
        }

        bonusPairBadgeObj.Active = true;
        bonusPairBadgeObj.AddTutorialTarget("LessonDeckBonusPair");
        bonusPairHelpButton.SetClickAction(OpenBonusPairMiniTutorial);
        bonusPairHelpButton.SetTutorialTargetTag("LessonDeckBonusPairHelp");
        bonusPairLeftIcon.Load(ResourcePath.GetFaceIconImagePath(pair.PairCharaId1));
        bonusPairRightIcon.Load(ResourcePath.GetFaceIconImagePath(pair.PairCharaId2));
        if (TutorialManager.IsCompleteTutorial())
        {
            TutorialManager.I.IfAlive()?.CommonStateChangeNotifier
                .OnNotify(CommonStateChangeNotifier.State.ShowLessonDeckBonusPair, null);
        }
    }

    private void SetLiveCampaignBadge()
    {
        // As with the pair, a campaign whose end equals the current time counts as over.
        if (Store.LiveCampaign is not { } campaign || campaign.EndAt <= Time.CurrentTime)
        {
            liveCampaignBadgeObj.Active = false;
            return;
        }

        Time.Monitor.SetExpireMonitor(liveCampaignBadgeObj, campaign.EndAt, () => liveCampaignBadgeObj.Active = false);
        liveCampaignBadgeObj.Active = true;
        liveCampaignTitle.SetText(campaign.Title);
        // The row of three needs all three ids above 0. Ids 5, 0, 0 fall to the row of two, where
        // TwoIconsOf gives (0, 5): the left icon is hidden and the right one shows item 5.
        var three = campaign is { ItemId1: > 0, ItemId2: > 0, ItemId3: > 0 };
        liveCampaignIcon3Obj.Active = three;
        liveCampaignIcon2Obj.Active = !three;
        if (three)
        {
            ShowItem(liveCampaignIcon1, campaign.ItemId1);
            ShowItem(liveCampaignIcon2, campaign.ItemId2);
            ShowItem(liveCampaignIcon3, campaign.ItemId3);
            // The icons of the hidden row are cleared too, so that pictures loaded for an earlier
            // campaign are not held on to.
            ShowItem(liveCampaignIconLeft, 0);
            ShowItem(liveCampaignIconRight, 0);
            return;
        }

        var (left, right) = TwoIconsOf(campaign);
        ShowItem(liveCampaignIconLeft, left);
        ShowItem(liveCampaignIconRight, right);
        ShowItem(liveCampaignIcon1, 0);
        ShowItem(liveCampaignIcon2, 0);
        ShowItem(liveCampaignIcon3, 0);
    }

    /// <summary>An icon without an item is hidden and lets go of its picture.</summary>
    private static void ShowItem(LoadingImage icon, int itemId)
    {
        icon.Node.Active = itemId > 0;
        if (itemId > 0)
        {
            icon.Load(ResourcePath.GetCommonItemPath(itemId));
        }
        else
        {
            icon.Unload();
        }
    }
}
