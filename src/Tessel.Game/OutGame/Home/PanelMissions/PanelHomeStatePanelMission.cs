/*
 * Fetches the panel missions before the screen opens, shows the current set and hands out its
 * completion reward. PrepareImpl requests the sets and picks the current one, CanEnter refuses
 * entry without one, and OnEnter draws it through UpdateContent. When that reports the completion
 * reward as due, a routine plays the effect, claims the reward, requests the sets again and
 * redraws, which brings up the next panel. Taking a single mission's reward returns to the same
 * path through OnRecieveReward. All of these share currentMissionDataSet.
 */
namespace Tessel.OutGame;

/// <summary>
/// A panel of special missions beside its characters, with its remaining time and its reward for completing it; the
/// next panel follows once its reward is taken.
/// </summary>
public sealed partial class PanelHomeStatePanelMission : PanelChildStateBase<UIPanelHome, HomeState>
{
    private const string NUM_FORMAT = "<color=#FF0060>{0}</color>";

    /// <summary>
    /// The number goes in at {0} of the part before the unit, so 3 days reads as a coloured 3
    /// followed by a smaller 日. The order is days, hours, minutes, seconds.
    /// </summary>
    private static readonly TimeManager.TimeFormat TIME_FORMAT = new(
        NUM_FORMAT + "<size=19>日</size>",
        NUM_FORMAT + "<size=19>時間</size>",
        NUM_FORMAT + "<size=19>分</size>",
        NUM_FORMAT + "<size=19>秒</size>");

    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1);

    [Authored] private BeginnerMissionButton contentResource;
    [Authored] private BeginnerMissionComplete completeEffectResource;
    [Authored] private Node completeGray;
    [Authored] private Node missionGridGroup;
    /// <summary>
    /// How many buttons OnInit makes. Missions beyond this number get no button and are not counted
    /// as received in UpdateContent.
    /// </summary>
    [Authored] private int missionNum = 9;
    [Authored] private Node completeRewardIconRoot;
    [Authored] private Label completeRewardText;
    [Authored] private RichText completeRewardAmountText;
    [Authored] private List<LoadingImage> charas = [];
    [Authored] private Node dateRoot;
    [Authored] private RichText dateText;
    [Authored] private Label charaMessageText;
    private readonly ServerDataModel<CommonMissionSet, int> panelMissions = new();
    /// <summary>
    /// The set on screen. It is null from the start of a request until a response brings a panel
    /// set.
    /// </summary>
    private CommonMissionSet? currentMissionDataSet;
    /// <summary>
    /// A fixed pool made once in OnInit; UpdateContent hides the buttons that have no mission.
    /// </summary>
    private BeginnerMissionButton[] contentList = [];
    private CommonItemIcon? completeRewardIcon;
    private GetIcon? completeRewardGetIcon;
    private BeginnerMissionComplete? completeEffect;
    /// <summary>
    /// The running countdown, or null when the set has no end time or the screen has been left.
    /// </summary>
    private TimeMonitor.TextMonitor? monitor;

    protected override string headerMainText => TextTemp.HomePanelMissionHeader;

    protected override string headerDetailText => TextTemp.HomePanelMissionHeaderDeck;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    /// <summary>
    /// Clears the old sets first, so a failed request leaves no current set. onComplete runs when
    /// the request routine has ended, whether or not it succeeded, so callers must look at
    /// currentMissionDataSet and not take the call as success.
    /// </summary>
    public IEnumerator RequestSpecialMissionData(Action onComplete)
    {
        currentMissionDataSet = null;
        panelMissions.Clear();
        yield return NetworkManager.I.RequestImpl(new MissionTopApi
        {
            OnSuccess = res =>
            {
                // The response can arrive after the panel has been destroyed.
                if (!this.IsAlive())
                {
                    return;
                }

                owner.MissionDic.Clear();
                owner.SaveMissionData(res.MissionSets);
                UpdateMissionSet(res.MissionSets);
                UpdateCurrentMissionSet();
            },
        });
        onComplete();
    }

    /// <summary>
    /// Keeps only the sets of the Panel category; null counts as no sets.
    /// </summary>
    public void UpdateMissionSet(CommonMissionSet[]? sets) =>
        panelMissions.Save((sets ?? []).Where(set => set.Category == CommonMissionCategory.Panel).ToArray());

    /// <summary>
    /// Picks the first set whose completion reward is not yet taken. With Received, NotReceive,
    /// NotReceive it is the second; when all are Received the last one stays on show, and with no
    /// sets the result is null.
    /// </summary>
    public void UpdateCurrentMissionSet()
    {
        var all = panelMissions.GetAll().ToArray();
        currentMissionDataSet = all.FirstOrDefault(set => set.Status != CommonMissionStatus.Received)
            ?? all.LastOrDefault();
    }

    public override IEnumerator PrepareImpl()
    {
        var isDone = false;
        yield return RequestSpecialMissionData(() => isDone = true);
        while (!isDone)
        {
            yield return null;
        }
    }

    /// <summary>
    /// Valid only after PrepareImpl, which fills the current set.
    /// </summary>
    public override bool CanEnter() => currentMissionDataSet is not null && base.CanEnter();

    public void OnEnterImpl()
    {
        if (UpdateContent())
        {
            ReceiveCompleteReward();
        }
    }

    public void ReceiveCompleteReward() => StartRoutine(ReceiveCompleteRewardImpl());

    /// <returns>Whether the reward for completing the panel is due now.</returns>
    public bool UpdateContent()
    {
        if (currentMissionDataSet is not { } set)
        {
            // The dialog may close after the panel is gone, hence the check before the header's
            // action runs.
            UIManager.I.OpenDialog(string.Format("開催中の{0}がありません", TextTemp.HomePanelMissionHeader), () =>
            {
                if (this.IsAlive())
                {
                    OnClickHeader();
                }
            });
            return false;
        }

        charaMessageText.Text = set.Serif;
        UpdateDateText(set);
        // Without characters given, 1 and 2 are used. Only as many pictures as there are ids are
        // touched, and ids beyond the pictures are ignored.
        var ids = set.CharaIds is { Length: > 0 } given ? given : [1, 2];
        var colors = new List<Color>();
        foreach (var (index, picture) in charas.Index().Take(ids.Length))
        {
            if (ids[index] > 0)
            {
                picture.Load(ResourcePath.GetPanelMissionCharaImagePath(ids[index]));
            }

            // A colour is added even when the id is 0 and no picture is loaded, so colours stay in
            // step with the pictures. Without a colour for the character, the first picture gives
            // white and the second grey.
            colors.Add(GlobalDataManager.I.CharacterColorCodeList?.GetValueOrDefault(ids[index])?.panelMissionColor
                ?? (index % 2 == 0 ? Palette.White : Grey));
        }

        var missions = set.Mission.GetAll().ToArray();
        var received = 0;
        foreach (var (index, button) in contentList.Index())
        {
            button.Node.Active = index < missions.Length;
            if (index >= missions.Length)
            {
                continue;
            }

            button.SetData(missions[index]);
            if (colors.Count > 0)
            {
                // Colours take turns over the buttons. With two colours and three columns the rows
                // run A B A, then B A B, which makes a chequered board.
                button.SetColor(colors[index % colors.Count]);
            }

            received += missions[index].Status == CommonMissionStatus.Received ? 1 : 0;
        }

        completeRewardIcon?.Node.Active = set.CompleteRewards is { Length: > 0 };
        if (set.CompleteRewards is [var reward, ..])
        {
            completeRewardIcon?.SetLarge(reward, 125);
            completeRewardIcon?.SetAmount(reward.Amount, false, 25);
            completeRewardText.Text = reward.Name;
            completeRewardAmountText.Text = string.Format(TextTemp.CommonItemAmount, reward.Amount);
        }

        completeRewardGetIcon?.SetActive(set.Status == CommonMissionStatus.Received);
        completeGray.Active = set.Status == CommonMissionStatus.Received;
        // Due only when each mission's own reward has been taken and the set's has not. With nine
        // missions, nine Received and the set at NotReceive give true; eight Received, or a set
        // already Received, give false.
        return received == set.Mission.GetAll().Count() && set.Status == CommonMissionStatus.NotReceive;
    }

    /// <summary>
    /// With nothing to give for the completion, no show is made. A failed request leaves the screen as it is, and
    /// the next entry tries again.
    /// </summary>
    public IEnumerator ReceiveCompleteRewardImpl()
    {
        if (currentMissionDataSet is not { } set)
        {
            yield break;
        }

        if (set.CompleteRewards is [var reward, ..])
        {
            // Put on the system canvas, outside this panel's own nodes. An effect still alive is
            // used again, so two never lie over each other.
            completeEffect = completeEffect.IfAlive()
                ?? UIManager.I.PutUp(completeEffectResource, UIManager.I.SystemCanvasRoot);
            completeEffect.Node.Active = true;
            var isFinished = false;
            completeEffect.StartEffect(reward, () =>
            {
                completeEffect?.Node.Destroy();
                completeEffect = null;
                isFinished = true;
            });
            // The claim is sent only after the effect has finished and removed itself.
            while (!isFinished)
            {
                yield return null;
            }
        }

        var isClosed = false;
        NetworkManager.I.Request(new MissionReceiveCompleteRewardApi
        {
            Param = { Id = set.Id },
            OnSuccess = res =>
            {
                // Master data and badges are stored before the dialog opens, so they are up to
                // date by the time it closes.
                Store.SaveMasterDataSet(res.Master);
                Store.SaveBadgeDataSet(res.Badge);
                UIManager.I.OpenDialog(res.Dialog ?? new(), () => isClosed = true);
            },
        });
        while (!isClosed)
        {
            yield return null;
        }

        var isDone = false;
        // Requesting again moves on to the next set, as the one just claimed should now come back
        // as Received.
        yield return RequestSpecialMissionData(() => isDone = true);
        while (!isDone)
        {
            yield return null;
        }

        UpdateContent();
    }

    /// <summary>
    /// Counts down to the first end time found among the set's missions. Without one, or with a
    /// null set, the date stays hidden and any running countdown is released.
    /// </summary>
    public void UpdateDateText(CommonMissionSet? set)
    {
        dateRoot.Active = false;
        if (set?.Mission.GetAll().FirstOrDefault(mission => mission.EndAt.HasValue) is not { EndAt: { } end })
        {
            monitor?.Release();
            monitor = null;
            return;
        }

        dateRoot.Active = true;
        // The old monitor is passed in and the result kept in its place, so repeated redraws hold
        // a single reference to release later.
        monitor = GlobalDataManager.I.Time.Monitor.CountDown(monitor, dateText, end, OnExpired, "", "", TIME_FORMAT);
    }

    public void OnExpired() => ClickHeader();

    public void OnRecieveReward(
        CommonMissionSet[]? updateMissionSets, DialogDataSet? dialogDataSet, BeginnerMissionButton recievedButton)
    {
        owner.SaveMissionData(updateMissionSets);
        UpdateMissionSet(updateMissionSets);
        UIManager.I.OpenDialog(dialogDataSet ?? new(), () =>
        {
            if (this.IsAlive())
            {
                // Redraws first and starts the completion reward if it is now due; the button's
                // animation then plays over its new state.
                OnEnterImpl();
                recievedButton.PlayGetAnimation();
            }
        });
    }

    protected override void OnInit()
    {
        // The reward icon must exist first, because the received mark is made as a child of its
        // node.
        completeRewardIcon = CommonItemIcon.Create(completeRewardIconRoot);
        completeRewardGetIcon = Templates.Of<GetIcon>().Instantiate(completeRewardIcon.Node);
        completeRewardGetIcon.Node.LocalPosition = Vector3.Zero;
        completeGray.Active = false;
        contentList =
        [
            .. Enumerable.Range(0, missionNum).Select(_ =>
            {
                var button = contentResource.Instantiate(missionGridGroup);
                button.Node.Active = true;
                button.Node.LocalScale = Vector3.One;
                button.Init(2, OnRecieveReward);
                return button;
            }),
        ];
    }

    protected override void OnEnter(HomeState prevState) => OnEnterImpl();

    protected override void OnExitBegin(HomeState nextState)
    {
        // Stops the countdown, which would otherwise go on writing to the label and could call
        // OnExpired after the screen has been left.
        monitor?.Release();
        monitor = null;
        owner.UpdateMissionBadgeCount();
    }

    /// <summary>
    /// The effect lives on the system canvas, so it does not go away with this panel and has to be
    /// destroyed here.
    /// </summary>
    protected override void OnDestroyed() => completeEffect?.Node.Destroy();
}
