/*
 * Shows one category of missions at a time and sends the requests that take their rewards.
 * UpdateMissions merges an answer into the panel's MissionDic, sets up the tabs and calls
 * SetCategory, which has TakeMissions copy the chosen, filtered and sorted missions into
 * currentMissions. The rows, the lookups by id and the receive-all button work from that array.
 * Taking a reward sends a request whose answer goes through UpdateMissions again, so the list,
 * badges and tabs follow the server. InitView must come first, because MissionDic is reached
 * through owner.
 */
namespace Tessel.OutGame;

/// <summary>The missions of one category at a time, under a tab each, and the taking of their rewards.</summary>
public sealed partial class UIMissionScrollView : ScrollView<UIMissionScrollViewItem>
{
    /// <summary>
    /// The position here is the tab's index, so the order has to match the labels in Tabs: 0 is
    /// Normal and 4 is Special. A category added in one place alone would make tabs open the wrong
    /// missions.
    /// </summary>
    private static readonly CommonMissionCategory[] tabCategory =
    [
        CommonMissionCategory.Normal,
        CommonMissionCategory.Daily,
        CommonMissionCategory.Weekly,
        CommonMissionCategory.Event,
        CommonMissionCategory.Special,
    ];

    private static readonly Vector2 PanelBadgePosition = new(-14.5f, -16.5f);
    private static readonly Vector2 SpecialTabBadgePosition = new(-19.5f, -47.1f);

    [Authored] private TabGroup tabGroup;
    [Authored] private ButtonExtension receiveAllButton;
    [Authored] private ButtonExtension panelMissionButton;
    [Authored] private ButtonExtension normalMissionFilterButton;
    [Authored] private LoadingImage panelMissionIcon;
    [Authored] private RichText normalMissionFilterButtonText;
    [Authored] private Sprite panelMissionDefaultSprite;
    [Authored] private Node emptyText;
    /// <summary>
    /// What the list shows now. Missions of other tabs, or hidden by the filter, are not in it and
    /// so cannot be received or looked up from here.
    /// </summary>
    private CommonMission[] currentMissions = [];
    private CommonMissionCategory currentCategory = CommonMissionCategory.Normal;
    private PanelHomeStateMission owner;
    private bool isFilterNormal;

    public int currentCategoryInt => (int)currentCategory;

    public CommonMission[] CurrentMissions => currentMissions;

    private UIPanelHome Home => owner.GetOwner();

    private static TimeManager Clock => GlobalDataManager.I.Time;

    public void InitView(PanelHomeStateMission owner)
    {
        this.owner = owner;
        tabGroup.Init();
        foreach (var (index, category) in tabCategory.Index())
        {
            tabGroup.SetAction(index, TabItem.State.ON, () => SetCategory((int)category, isFade: true));
        }

        receiveAllButton.SetClickAction(OnClickReceiveAll);
        panelMissionButton.SetClickAction(owner.OnClickPanelMission);
        normalMissionFilterButton.SetClickAction(ClickFilterButton);
        panelMissionIcon.Set(panelMissionDefaultSprite);
        // The flag and the caption are set together, so that the first tap on the button turns the
        // filter off.
        isFilterNormal = true;
        normalMissionFilterButtonText.Text = TextTemp.HomeMissionNormalFilterEnable;
    }

    /// <summary>Merges sets into the panel's missions, and shows a category, or the normal one.</summary>
    public void UpdateMissions(CommonMissionSet[]? missions, int openCategory)
    {
        var dictionary = Home.MissionDic;
        // Normal is the fallback category, so it gets an entry even if the answer has none;
        // otherwise SetCategory would return early and leave the old list on show.
        dictionary.TryAdd((int)CommonMissionCategory.Normal, new());
        // Sets with null or no missions are passed over and create no entry, which later makes
        // ContainsKey false for them unless an earlier answer filled the category.
        foreach (var set in (missions ?? []).Where(set => set.Missions is { Length: > 0 }))
        {
            if (set.Category == CommonMissionCategory.Event)
            {
                set.SetNameAndColorToMission();
            }

            dictionary.TryAdd((int)set.Category, new());
            dictionary[(int)set.Category].Save(set.Missions);
        }

        // Falls back to Normal if the wanted category has no entry. Asked for Weekly with just
        // Normal and Daily in the dictionary, it shows Normal and tab 0 is selected.
        var shown = openCategory == (int)CommonMissionCategory.Normal || !dictionary.ContainsKey(openCategory)
            ? CommonMissionCategory.Normal
            : (CommonMissionCategory)openCategory;
        var selected = 0;
        foreach (var (index, category) in tabCategory.Index())
        {
            if (tabGroup.GetItem(index) is not { } tab)
            {
                continue;
            }

            var model = dictionary.GetValueOrDefault((int)category);
            var hasMissions = model?.GetAll().Any() == true;
            // A tab without missions is hidden, except Normal, which stays because it is the
            // fallback.
            tab.Node.Active = hasMissions || category == CommonMissionCategory.Normal;
            if (hasMissions)
            {
                // The badge counts missions that are cleared but whose reward is still to be
                // taken.
                var count = model!.GetAll().Count(mission => mission.Status == CommonMissionStatus.NotReceive);
                if (category == CommonMissionCategory.Special)
                {
                    tab.SetBadge(count, SpecialTabBadgePosition);
                }
                else
                {
                    tab.SetBadge(count);
                }

                // A tab is renamed from the sets of this answer; if its category is absent from
                // them, it keeps the text it had.
                foreach (var set in (missions ?? []).Where(set => set.Category == category))
                {
                    var text = category == CommonMissionCategory.Event ? TextTemp.HomeMissionEvent : set.Name;
                    if (!string.IsNullOrEmpty(text))
                    {
                        tab.SetText(text);
                    }
                }
            }

            selected = category == shown ? index : selected;
        }

        SetCategory((int)shown, isFade: false);
        tabGroup.Reposition();
        // SetCategory has already switched the list, so the tab's own action is ignored; it would
        // run SetCategory a second time, with a fade.
        tabGroup.Select(selected, isIgnoreAction: true);
        UpdatePanelMissionButton();
    }

    /// <summary>
    /// Does nothing for a category without an entry in MissionDic. With isFade the switch happens
    /// between fading out and fading in, so currentCategory still holds the old value until the old
    /// list is out of sight.
    /// </summary>
    public void SetCategory(int category, bool isFade)
    {
        if (!Home.MissionDic.ContainsKey(category))
        {
            return;
        }

        void Switch()
        {
            normalMissionFilterButton.Node.Active = category == (int)CommonMissionCategory.Normal;
            // The category is set before TakeMissions, which reads it, and the receive-all button
            // is judged last, from the new currentMissions.
            currentCategory = (CommonMissionCategory)category;
            TakeMissions();
            receiveAllButton.SetInteractable(CanReceiveCurrentMission());
        }

        if (isFade)
        {
            owner.FadeOutLeft(() =>
            {
                Switch();
                owner.FadeInLeft();
            });
        }
        else
        {
            Switch();
        }
    }

    public void ClickFilterButton()
    {
        isFilterNormal = !isFilterNormal;
        normalMissionFilterButtonText.Text = isFilterNormal
            ? TextTemp.HomeMissionNormalFilterEnable
            : TextTemp.HomeMissionNormalFilterDisable;
        TakeMissions();
    }

    public void RefreshView() => Refresh(currentMissions.Length);

    /// <summary>Lists the current missions from the top.</summary>
    public void Set() => Init(currentMissions.Length);

    public void Receieve(int missionId) => Receieve([missionId]);

    /// <summary>
    /// Sends no request for null or an empty array. On success it merges the changed sets while
    /// staying on the current category, and opens the reward dialog once the list is up to date.
    /// </summary>
    public void Receieve(int[]? missionIds)
    {
        if (missionIds is not { Length: > 0 })
        {
            return;
        }

        NetworkManager.I.Request(new MissionReceiveRewardApi
        {
            Param = { MissionIds = missionIds },
            OnSuccess = res =>
            {
                // The badge data is global, so it is saved even if the view has gone meanwhile;
                // the steps after the check need a living view.
                GlobalDataManager.I.Data.SaveBadgeDataSet(res.Badge);
                if (!this.IsAlive())
                {
                    return;
                }

                UpdateMissions(res.UpdatedMissionSets, currentCategoryInt);
                Home.UpdateMissionBadgeCount();
                RefreshView();
                owner.OpenMissionReceivedUI(res);
            },
        });
    }

    /// <summary>
    /// Collects the ids afresh at the tap, because missions can expire after the button was
    /// enabled. If none is left, the player gets a message instead of a request.
    /// </summary>
    public void OnClickReceiveAll()
    {
        var ids = GetReceiveCurrentMissionIds();
        if (ids.Length > 0)
        {
            Receieve(ids);
        }
        else
        {
            UIManager.I.OpenDialog(TextTemp.HomeMissionCantReceive);
        }
    }

    /// <summary>
    /// Keeps the ids of listed missions that have a reward waiting and have not expired at this
    /// moment. Of three missions, one NotClear, one NotReceive and one NotReceive but expired, the
    /// second alone is returned.
    /// </summary>
    public int[] GetReceiveCurrentMissionIds() =>
    [
        .. currentMissions
            .Where(mission => !Clock.IsExpire(mission.EndAt) && mission.Status == CommonMissionStatus.NotReceive)
            .Select(mission => mission.Id),
    ];

    public bool CanReceiveCurrentMission() => GetReceiveCurrentMissionIds().Length > 0;

    /// <summary>
    /// Looks the mission up by id in the current list; an id no longer found there is ignored.
    /// </summary>
    public void Detail(int missionId)
    {
        if (currentMissions.FirstOrDefault(mission => mission.Id == missionId) is { } mission)
        {
            owner.OpenMissionDetail(mission);
        }
    }

    public void LockInfo(int missionId)
    {
        // The pattern asks for a start date too, so a mission without one opens no dialog.
        if (currentMissions.FirstOrDefault(mission => mission.Id == missionId) is { StartAt: { } start })
        {
            UIManager.I.OpenDialog(
                string.Format(TextTemp.LessonStartLockDialog, start.ToString(TextTemp.LessonStartLockDate)),
                title: TextTemp.CommonOpenConditionTitle);
        }
    }

    public void UpdatePanelMissionButton()
    {
        var panel = Home.MissionDic.GetValueOrDefault((int)CommonMissionCategory.Panel);
        // The button depends on the Panel category having an entry, which UpdateMissions creates
        // for a set with at least one mission.
        panelMissionButton.Node.Active = panel is not null;
        if (panel is null)
        {
            return;
        }

        // Counts waiting rewards whose end is strictly later than now: with one mission ending in
        // an hour and one that ended a minute ago, the badge gets 1.
        panelMissionButton.SetBadge(
            panel.GetAll().Count(mission => mission is { EndAt: { } end, Status: CommonMissionStatus.NotReceive }
                && end > Clock.CurrentTime),
            PanelBadgePosition);
        // Without an active special mission the icon is left as it was, which at first is the
        // default from InitView.
        if (GlobalDataManager.I.OutGameData.GetActiveSpecialMission(CommonMissionCategory.Panel) is not { } special)
        {
            return;
        }

        if (string.IsNullOrEmpty(special.ButtonImg))
        {
            panelMissionIcon.Set(panelMissionDefaultSprite);
        }
        else
        {
            panelMissionIcon.Load(ResourcePath.GetPanelMissionButtonImagePath(special.ButtonImg));
        }
    }

    protected override void InitItem(UIMissionScrollViewItem item) => item.Init(Receieve, Detail, LockInfo);

    protected override int DataLength => currentMissions.Length;

    protected override void UpdateItem(int index, UIMissionScrollViewItem item) =>
        item.UpdateItem(currentMissions[index]);

    /// <summary>
    /// Rebuilds the list for the current category and filter. The array has to be replaced before
    /// RefreshView, because DataLength and UpdateItem read it.
    /// </summary>
    private void TakeMissions()
    {
        currentMissions = Home.GetActiveMissions(currentCategory, isFilterNormal);
        // No result is taken from the call: the sort works on the array itself.
        CommonMissionSort.SortStatus(currentMissions);
        emptyText.Active = currentMissions.Length == 0;
        // Another category or filter can give a shorter list, so the view goes back to the first
        // row and does not keep a position from the old one.
        SetContentPositionByIndex(0, MOVE_TIME);
        RefreshView();
    }
}
