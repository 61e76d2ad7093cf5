/*
 * Runs the beginner mission screen. PrepareImpl fetches the mission set, CanEnter refuses entry
 * without it, and OnEnter makes the buttons and fills them through UpdateBeginnerMission. A
 * received reward comes back through OnRecieveReward, which merges the new data, shows the dialog
 * and then redraws. Once the user's status is AllClear, CreateCompleteEffect plays the show, and
 * RewardGetCompleteDialog requests the final reward and leads back to Home.
 */
using System.Globalization;

namespace Tessel.OutGame;

/// <summary>
/// The beginner missions as a grid of buttons, and, once every one is received, the show of their completion and
/// its reward, after which the player goes back to Home.
/// </summary>
public sealed partial class PanelHomeStateBeginnerMission : PanelChildStateBase<UIPanelHome, HomeState>
{
    [Authored] private BeginnerMissionButton beginnerMissionButtonTemplate;
    [Authored] private BeginnerMissionComplete beginnerMissionCompleteTemplate;
    [Authored] private Node missionGridGroup;
    [Authored] private RichText missionCompleteText;
    [Authored] private Node completeRewardIconRoot;
    [Authored] private Label completeRewardText;
    [Authored] private RichText completeRewardAmountText;
    [Authored] private Label charaMessageText;
    private readonly List<BeginnerMissionButton> listBeginnerMissionList = [];
    private CommonItemIcon? completeRewardIcon;
    private CommonMissionSet? beginnerMissionData;
    private BeginnerMissionComplete? beginnerMissionComplete;

    protected override string headerMainText => TextTemp.HomeBeginnerMissionHeader;

    protected override string headerDetailText => TextTemp.HomeBeginnerMissionHeaderDeck;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    public override IEnumerator PrepareImpl()
    {
        // Cleared before the request, so that a failed one leaves null and CanEnter refuses,
        // instead of showing the set of an earlier visit.
        beginnerMissionData = null;
        yield return NetworkManager.I.RequestImpl(new MissionTopApi
        {
            OnSuccess = res =>
            {
                if (!this.IsAlive())
                {
                    return;
                }

                beginnerMissionData =
                    res.MissionSets?.FirstOrDefault(set => set.Category == CommonMissionCategory.Beginner);
                beginnerMissionData?.Overwriting(beginnerMissionData);
            },
        });
    }

    public override bool CanEnter() => beginnerMissionData is not null && base.CanEnter();

    /// <summary>
    /// Counts the missions whose reward is waiting to be received; without data it is 0.
    /// </summary>
    public int GetReciveCount() =>
        beginnerMissionData?.Mission.GetAll().Count(mission => mission.Status == CommonMissionStatus.NotReceive) ?? 0;

    /// <summary>With nothing to give for the completion, no show is made and the reward is asked for at once.</summary>
    public void CreateCompleteEffect()
    {
        // A show that is still up blocks a second one, as both OnEnter and OnRecieveReward can ask
        // for it.
        if (beginnerMissionData is not { } set || beginnerMissionComplete.IsAlive())
        {
            return;
        }

        // Taken now because the callback runs only after the player's tap, and must not depend on
        // the field, which PrepareImpl resets.
        var id = set.Id;
        if (set.CompleteRewards is not [var reward, ..])
        {
            RewardGetCompleteDialog(id);
            return;
        }

        beginnerMissionComplete = UIManager.I.PutUp(beginnerMissionCompleteTemplate, UIManager.I.SystemCanvasRoot);
        beginnerMissionComplete.Node.Active = true;
        beginnerMissionComplete.StartEffect(reward, () =>
        {
            beginnerMissionComplete?.Node.Destroy();
            beginnerMissionComplete = null;
            RewardGetCompleteDialog(id);
        });
    }

    public void UpdateBeginnerMission()
    {
        var missions = beginnerMissionData?.Mission.GetAll().ToArray() ?? [];
        // Pairs buttons and missions by position and stops at the shorter list, so neither index
        // can run past its end.
        foreach (var (index, button) in listBeginnerMissionList.Index().Take(missions.Length))
        {
            button.SetData(missions[index]);
        }

        var received = missions.Count(mission => mission.Status == CommonMissionStatus.Received);
        // Only received missions count as done: of 8 missions with 3 received and 1 waiting to be
        // received, 5 are left.
        missionCompleteText.Text = string.Format(TextTemp.HomeBeginnerMissionCompleteLimit, missions.Length - received);
        completeRewardText.Text = "";
        if (beginnerMissionData?.CompleteRewards is [var reward, ..])
        {
            completeRewardIcon?.SetLarge(reward, 125);
            completeRewardIcon?.SetAmount(reward.Amount, false, 25);
            completeRewardText.Text = reward.Name;
            completeRewardAmountText.Text = reward.Amount.ToString("#,0", CultureInfo.InvariantCulture);
        }

        // Keeps the badge in step with the rewards still waiting, each time the screen is redrawn.
        Store.SetMissionBadge(GetReciveCount());
    }

    /// <summary>
    /// Saves the answer's data before opening its dialog. The callbacks use only shared managers,
    /// so they do not need this state to be alive.
    /// </summary>
    public void RewardGetCompleteDialog(int missionIds) => NetworkManager.I.Request(new MissionReceiveCompleteRewardApi
    {
        Param = { Id = missionIds },
        OnSuccess = res =>
        {
            Store.SaveMasterDataSet(res.Master);
            Store.SaveBadgeDataSet(res.Badge);
            if (res.User is { } user)
            {
                Store.UpdateUserBeginnerMissionStatus(user.BeginnerMissionStatus);
            }

            UIManager.I.OpenDialog(res.Dialog ?? new(), () =>
            {
                // Cleared before the panel changes, so that Home is not filled from answers cached
                // before the reward.
                NetworkManager.I.IfAlive()?.ClearApiCache();
                OutGameManager.I.Panel.ChangePanel(OutGamePanelType.Home);
            });
        },
    });

    public void OnRecieveReward(
        CommonMissionSet[]? updateMissionSets, DialogDataSet? dialogDataSet, BeginnerMissionButton recievedButton)
    {
        // The data is merged before the dialog opens, but the buttons are redrawn only after it
        // closes, so the received mark and its animation are not played behind it.
        UpdateBeginnerMissionSet(updateMissionSets);
        UIManager.I.OpenDialog(dialogDataSet ?? new(), () =>
        {
            if (!this.IsAlive())
            {
                return;
            }

            UpdateBeginnerMission();
            recievedButton.PlayGetAnimation();
            // The button stored the new status before it called back, so the last reward received
            // is already reflected here.
            if (Store.User?.BeginnerMissionStatus == BeginnerMissionStatus.AllClear)
            {
                CreateCompleteEffect();
            }
        });
    }

    public void UpdateBeginnerMissionSet(CommonMissionSet[]? dataList)
    {
        if (beginnerMissionData is not { } current)
        {
            return;
        }

        // Takes only the set shown on this screen; a null list or other ids change nothing.
        foreach (var set in (dataList ?? []).Where(set => set.Id == current.Id))
        {
            current.Overwriting(set);
        }
    }

    protected override void OnInit()
    {
        charaMessageText.Text = TextTemp.HomeBeginnerMissionMessage1;
        completeRewardIcon = CommonItemIcon.Create(completeRewardIconRoot);
    }

    protected override void OnEnter(HomeState prevState)
    {
        // Covers a player who enters with the status already at AllClear, when no further
        // receiving would start the show.
        if (Store.User?.BeginnerMissionStatus == BeginnerMissionStatus.AllClear)
        {
            CreateCompleteEffect();
        }

        var count = beginnerMissionData?.Mission.GetAll().Count() ?? 0;
        // Adds only the buttons still missing, so entering again reuses those already made.
        while (listBeginnerMissionList.Count < count)
        {
            var button = beginnerMissionButtonTemplate.Instantiate(missionGridGroup);
            button.Node.Active = true;
            button.Node.LocalScale = Vector3.One;
            // The count before adding is the new button's index, so the backgrounds alternate 0,
            // 1, 0, 1.
            button.Init(listBeginnerMissionList.Count % 2, OnRecieveReward);
            listBeginnerMissionList.Add(button);
        }

        // Must follow the loop, since it fills only buttons that are already in the list.
        UpdateBeginnerMission();
    }

    // A change of scene destroys the state without an exit, and the show stands on another canvas.
    protected override void OnDestroyed() => beginnerMissionComplete?.Node.Destroy();
}
