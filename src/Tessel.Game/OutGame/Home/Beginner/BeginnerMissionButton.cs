/*
 * Shows one mission and answers taps on its reward, its jump button and its receive button. Init
 * must run before SetData, as it creates the reward icon and the received mark that UpdateUI
 * switches. SetData stores the mission and redraws everything from it. Receiving sends a request
 * and passes the answer to the callback given to Init; the button does not change its mission
 * itself, so the listener has to merge the answer and redraw.
 */
namespace Tessel.OutGame;

/// <summary>One mission of a grid: what to do and where, how far the player is, and its reward.</summary>
public sealed partial class BeginnerMissionButton : Component
{
    [Authored] private Image baseColorImage;
    [Authored] private Image windowImage;
    [Authored] private Sprite[] windowImageResource = [];
    [Authored] private Node rootReward;
    [Authored] private RichText targetDescription;
    [Authored] private RichText progressText;
    [Authored] private RichText goBackText;
    [Authored] private RichText amountText;
    [Authored] private SlicedImageFill progressImageFill;
    [Authored] private Node clearImage;
    [Authored] private Node clearRoot;
    [Authored] private Node nonClearRoot;
    [Authored] private Node receivedRoot;
    [Authored] private Node buttonMoveObject;
    [Authored] private ButtonExtension rewardIconButton;
    [Authored] private ButtonExtension jumpButton;
    [Authored] private ButtonExtension recieveButton;
    private CommonMission? mission;
    private CommonItemIcon? rewardItemIcon;
    private OnRecieveReward? onRecieveReward;
    private GetIcon? getIcon;

    /// <summary>Hears the answer to the button's receiving.</summary>
    public delegate void OnRecieveReward(
        CommonMissionSet[]? updateMissionSets, DialogDataSet? dialogDataSet, BeginnerMissionButton recievedButton);

    public CommonMission? Mission => mission;

    public void Init(int resourceIndex, OnRecieveReward onRecieveReward)
    {
        // The remainder wraps the index into the array, so 3 with two sprites gives 1. An empty
        // array is skipped, since a remainder by zero would throw.
        if (windowImageResource.Length > 0)
        {
            windowImage.Sprite = windowImageResource[resourceIndex % windowImageResource.Length];
        }

        baseColorImage.Node.Active = false;
        rewardIconButton.SetClickAction(OnClickItemDetail);
        jumpButton.SetClickAction(OnClickJump);
        recieveButton.SetClickAction(OnClickRecieve);
        recieveButton.SetSound(ButtonTapSound.RewardGet);
        // Created only once, like the received mark below, so a repeated Init does not stack a
        // second copy.
        rewardItemIcon ??= CommonItemIcon.Create(rootReward, isShowAmount: false);
        if (getIcon is null)
        {
            getIcon = Templates.Of<GetIcon>().Instantiate(receivedRoot);
            getIcon.Node.LocalPosition = Vector3.Zero;
            getIcon.InitEffect();
        }

        this.onRecieveReward = onRecieveReward;
    }

    public void SetData(CommonMission shown)
    {
        mission = shown;
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (mission is null)
        {
            return;
        }

        // Only the first reward is shown; with none, the icon and the amount are hidden.
        var reward = mission.Rewards?.FirstOrDefault();
        targetDescription.Text = mission.Description;
        progressText.Text = $"{mission.Progress}/{mission.Goal}";
        // The gauge's maximum is at least 1, so a goal of 0 does not reach it as zero. The text
        // above still shows the real numbers, such as 0/0.
        progressImageFill.SetFillAmount(mission.Progress, Math.Max(1, mission.Goal));
        goBackText.Text = mission.ActionButton is { Text: { Length: > 0 } text }
            ? string.Format(TextTemp.HomeBeginnerMissionButtonMoveText, text)
            : "";
        // An empty text means that the mission names no place to go, so the button is hidden with
        // it.
        jumpButton.Node.Active = goBackText.Text != "";
        amountText.Node.Active = reward is not null;
        amountText.Text = reward is null ? "" : string.Format(TextTemp.CommonItemAmount, reward.Amount);
        // NotReceive shows the clear tag and the receive button and hides the gauge. NotClear
        // shows the jump group and the gauge, and Received shows the received mark and the gauge.
        clearImage.Active = clearRoot.Active = mission.Status == CommonMissionStatus.NotReceive;
        nonClearRoot.Active = mission.Status == CommonMissionStatus.NotClear;
        receivedRoot.Active = mission.Status == CommonMissionStatus.Received;
        buttonMoveObject.Active = mission.Status != CommonMissionStatus.NotReceive;
        getIcon?.SetActive(mission.Status == CommonMissionStatus.Received);
        rewardItemIcon?.Node.Active = reward is not null;
        if (reward is not null)
        {
            rewardItemIcon?.Set(reward, 55);
            rewardItemIcon?.Node.LocalPosition = new(0, 2, 0);
        }
    }

    public void SetColor(Color color)
    {
        baseColorImage.Color = color;
        baseColorImage.Node.Active = true;
    }

    public void PlayGetAnimation() => getIcon?.PlayTween();

    public void OnClickJump()
    {
        // Follows the link only while the mission is not cleared, and only if the link is not
        // empty.
        if (mission is { ActionButton.Action: { Length: > 0 } action, Status: CommonMissionStatus.NotClear })
        {
            UrlUtil.DoAction(action);
        }
    }

    public void OnClickRecieve()
    {
        if (mission is null)
        {
            return;
        }

        NetworkManager.I.Request(new MissionReceiveRewardApi
        {
            Param = { MissionIds = [mission.Id] },
            OnSuccess = res =>
            {
                // The shared data is updated even if the button is gone by now; only the callback
                // needs it alive. It must come first, because the listener reads the user's
                // mission status from the store.
                var store = GlobalDataManager.I.Data;
                store.SaveBadgeDataSet(res.Badge);
                if (res.User is { } user)
                {
                    store.UpdateUserBeginnerMissionStatus(user.BeginnerMissionStatus);
                }

                if (this.IsAlive())
                {
                    onRecieveReward?.Invoke(res.UpdatedMissionSets, res.Dialog, this);
                }
            },
        });
    }

    public void OnClickItemDetail()
    {
        if (mission?.Rewards?.FirstOrDefault() is { } reward)
        {
            OutGameManager.I.Dialog.OpenItemDetail(reward);
        }
    }
}
