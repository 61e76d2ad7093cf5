/*
 * Requests the player's missions, shows them through UIMissionScrollView and opens the dialogs for
 * details and received rewards. PrepareImpl leaves the outcome of the request in isNetworkError
 * and requestMissionCount, CanEnter reads both to decide whether the screen may open, and OnEnter
 * then fills the list. The view calls back into OpenMissionDetail and OpenMissionReceivedUI after
 * a tap on a row or a taken reward. The missions themselves are kept in the owner's MissionDic,
 * which this state clears and the view fills.
 */
namespace Tessel.OutGame;

/// <summary>The mission list: the player's missions by category, whose rewards are sent to the present box.</summary>
public sealed partial class PanelHomeStateMission : PanelChildStateBase<UIPanelHome, HomeState>
{
    private const float DialogWidth = 940;

    [Authored] private UIMissionScrollView scrollView;
    [Authored] private MissionDetail missionDetailRect = new();
    [Authored] private MissionReceivedList missionReceivedRect = new();
    /// <summary>
    /// Counts the sets in the last successful answer, not the missions in them. A failed request
    /// leaves the older count standing, so isNetworkError has to be checked first.
    /// </summary>
    private int requestMissionCount;
    private bool isNetworkError;

    protected override string headerMainText => TextTemp.HomeMissionHeader;

    protected override string headerDetailText => TextTemp.HomeMissionHeaderDeck;

    public UIPanelHome GetOwner() => owner;

    public override IEnumerator PrepareImpl()
    {
        isNetworkError = false;
        yield return NetworkManager.I.RequestImpl(new MissionTopApi
        {
            OnError = _ => isNetworkError = true,
            OnSuccess = res =>
            {
                // The answer can come after the screen is gone, and then neither the owner nor the
                // view may be touched.
                if (!this.IsAlive() || isNetworkError)
                {
                    return;
                }

                // UpdateMissions merges into this dictionary, so without the clearing a category
                // missing from the new answer would keep its old missions.
                owner.MissionDic.Clear();
                // Math.Max raises an owner id below the value of Normal to Normal; a higher id is
                // passed on as the category to open.
                scrollView.UpdateMissions(res.MissionSets, Math.Max((int)CommonMissionCategory.Normal, owner.GetId()));
                requestMissionCount = res.MissionSets?.Length ?? 0;
            },
        });
    }

    /// <summary>
    /// Relies on PrepareImpl having finished. A failed request refuses entry with no dialog from
    /// here, an answer with null or no sets refuses with a message, and otherwise the base class
    /// decides.
    /// </summary>
    public override bool CanEnter()
    {
        if (isNetworkError)
        {
            return false;
        }

        if (requestMissionCount == 0)
        {
            UIManager.I.OpenDialog(TextTemp.HomeMissionNotExist);
            return false;
        }

        return base.CanEnter();
    }

    public void OnClickPanelMission() => owner.ChangeState(HomeState.PanelMission);

    public void OpenMissionDetail(CommonMission mission)
    {
        missionDetailRect.Set(mission);
        var body = missionDetailRect.RectTransform;
        var dialog = new CustomDialogStruct(TextTemp.HomeMissionDetailDialog, mission.Description, body)
            .SetWidth(DialogWidth)
            .SetButtonNormal(TextTemp.CommonClose);
        // The second button is added when the mission has a button with a non-empty action; with a
        // null or empty one the dialog can just be closed.
        if (mission.ActionButton is { Action: { Length: > 0 } action } button)
        {
            dialog = dialog.SetButtonPositive(button.Text, () => UrlUtil.DoAction(action));
        }

        UIManager.I.OpenCustomDialog(dialog);
    }

    /// <summary>One item is told of by name, with a way to the present box; more are listed.</summary>
    public void OpenMissionReceivedUI(MissionReceiveRewardResponse res)
    {
        var dialogs = res.Dialog ?? new();
        // Matches exactly one dialog with exactly one item and no gacha point grant. Two items,
        // two dialogs or a grant go to the list instead, and so does a null Dialog, which has
        // become an empty set by now.
        if (dialogs is { Dialogs: [{ Items: [var item] }], GachaPointGrantInfo: null })
        {
            UIManager.I.OpenCustomDialog(new CustomDialogStruct(
                    TextTemp.HomeMissionReceiveDialog,
                    string.Format(TextTemp.HomeMissionToPresent, item.Name, item.Amount))
                .SetWidth(DialogWidth)
                .SetButtonNormal(TextTemp.CommonClose)
                .SetButtonPositive(TextTemp.CommonToPresent, ToPresents));
            return;
        }

        OpenMissionReceivedList(dialogs);
    }

    public void OpenMissionReceivedList(DialogDataSet dialogs)
    {
        // Flattens the items of all dialogs into one text, a line each, with null arrays counting
        // as empty. Gacha points are left out because they have a dialog of their own: two dialogs
        // with three items, one of them gacha points, give two lines.
        var lines = string.Concat((dialogs.Dialogs ?? []).SelectMany(dialog => dialog.Items ?? [])
            .Where(item => item.Type != CommonItemType.GachaPoint)
            .Select(item => string.Format(TextTemp.CommonItemList, item.Name, item.Amount) + "\n"));
        // With no line to show, the gacha point dialog opens at once. Otherwise it waits for the
        // list to close, through the close action below.
        if (lines == "")
        {
            UIManager.I.OpenGachaPointDialog(dialogs.GachaPointGrantInfo);
            return;
        }

        missionReceivedRect.Set(lines);
        UIManager.I.OpenCustomDialog(new CustomDialogStruct(
                TextTemp.HomeMissionReceiveDialog, "", missionReceivedRect.RectTransform)
            .SetWidth(DialogWidth)
            .SetButtonNormal(TextTemp.CommonClose)
            .SetButtonPositive(TextTemp.CommonToPresent, ToPresents)
            .SetCloseAction(() => UIManager.I.OpenGachaPointDialog(dialogs.GachaPointGrantInfo)));
    }

    protected override void OnInit()
    {
        // Gives the view its owner, through which it reaches MissionDic, so this has to happen
        // before UpdateMissions is called.
        scrollView.InitView(this);
        missionDetailRect.Init();
    }

    protected override void OnEnter(HomeState prevState) => scrollView.Set();

    protected override void OnExitBegin(HomeState nextState) => owner.UpdateMissionBadgeCount();

    private static void ToPresents() => UrlUtil.GotoTo(OutGamePanelType.Home, (int)HomeState.Present);

    /// <summary>The body of the detail dialog: the progress and the reward.</summary>
    public sealed class MissionDetail
    {
        [Authored] public Node missionDetailRectTransform;
        [Authored] public SlicedImageFill fillImage;
        [Authored] public RichText progressText;
        [Authored] public RichText rewardText;
        [Authored] public Label rewardDetailText;
        [Authored] public Node iconRoot;
        private CommonItemIcon? icon;

        public Node RectTransform => missionDetailRectTransform;

        public void Init()
        {
            // Keeps the icon that exists, so a second Init does not put another one under
            // iconRoot.
            icon ??= CommonItemIcon.Create(iconRoot, isShowAmount: false);
            missionDetailRectTransform.Active = false;
        }

        public void Set(CommonMission mission)
        {
            // The gauge is given a goal of at least 1, so a goal of 0 counts as 1 there, while the
            // text below still prints the real goal.
            fillImage.SetFillAmount(mission.Progress, Math.Max(1, mission.Goal));
            progressText.Text = string.Format(TextTemp.CommonGauge, mission.Progress, mission.Goal);
            if (mission.Rewards is not [var reward, ..])
            {
                return;
            }

            // The description comes through a callback, by which time the label may have been
            // destroyed; IfAlive drops the text in that case.
            reward.GetDescription(text => rewardDetailText.IfAlive()?.Text = text);
            icon?.Set(reward, 100);
            rewardText.Text = string.Format(TextTemp.CommonItem, reward.Name, reward.Amount);
        }
    }

    /// <summary>The body of the dialog that lists what was received.</summary>
    public sealed class MissionReceivedList
    {
        [Authored] public Node listRect;
        [Authored] public RichText receivedText;

        public Node RectTransform => listRect;

        public void Set(string text) => receivedText.Text = text;
    }
}
