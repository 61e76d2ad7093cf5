/*
 * Runs the detail panel of one live event, from the check on entry to the clean-up on exit.
 * CanEnter loads the event and the user's record, which everything later relies on; OnInit sets up
 * the tabs and the page list once; OnEnter picks the mode and the first page. Page changes go
 * through SetType, or through ChangeGachaBox for boxes, then through Slide to ShowPages, which
 * hands displayType to each page. On exit the pages close first and the box buttons are destroyed
 * at the end.
 */
namespace Tessel.OutGame;

/// <summary>
/// The detail pages of a live event: the point rewards by page, the ranking rewards and the ranking itself, or, in
/// the prize-draw mode, the prizes of each box. Both modes show the player's points and rank.
/// </summary>
public sealed partial class PanelLiveStateEventDetail : PanelChildStateBase<UIPanelLive, LiveState>
{
    private const float SlideSeconds = 0.2f;

    [Authored] private Node infoButtonObject;
    [Authored] private Node boxGachaButtonObject;
    private ButtonGroup buttonGroup;
    [Authored] private ButtonExtension[] tabButtons = new ButtonExtension[3];
    [Authored] private RichText pointText;
    [Authored] private LoadingImage pointImage;
    [Authored] private Node rankingObject;
    [Authored] private RichText rankText;
    [Authored] private Node boxGachaObject;
    [Authored] private RichText boxGachaText;
    [Authored] private RichText boxGachaItemName;
    [Authored] private LoadingImage boxGachaItemImage;
    [Authored] private Node gachaBoxButtonResource;
    private Event? liveEvent;
    private UserEvent? userEvent;
    private DisplayType displayType;
    /// <summary>
    /// Filled in OnInit. The order does not matter, as each page decides for itself whether to
    /// show.
    /// </summary>
    private List<IEventDetail> uis = [];
    private ButtonGroup? gachaBoxButtonGroup;
    private List<ButtonExtension> gachaBoxButtons = [];
    private int gachaBoxIndex;
    [Authored] private PointReward reward;
    [Authored] private Ranking ranking;
    [Authored] private RankingReward rankingReward;
    [Authored] private GachaBoxReward gachaBoxReward;

    /// <summary>
    /// The first three values are also tab indices, and the values arrive from outside as sub ids,
    /// so renumbering them would break both. BoxGacha has no tab. Max is no page: PageOf turns 4
    /// into PointReward.
    /// </summary>
    public enum DisplayType
    {
        PointReward = 0,
        RankingReward = 1,
        Ranking = 2,
        BoxGacha = 3,
        Max = 4,
    }

    /// <summary>A page of the state, which shows itself for its own type and hides for any other.</summary>
    public interface IEventDetail
    {
        void Init(PanelLiveStateEventDetail owner);

        void ShowPage(DisplayType type, Event liveEvent, UserEvent userEvent, int param);

        void Close();
    }

    protected override string headerMainText => TextTemp.EventTopHeader;

    protected override string headerDetailText => TextTemp.EventTopHeaderDetail;

    protected override HeaderType headerRightType => HeaderType.Gold | HeaderType.BattlePoint | HeaderType.LessionPoint;

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    /// <summary>
    /// Valid only after CanEnter has found the event.
    /// </summary>
    private Event Live => liveEvent!;

    /// <summary>The page that an entry's sub id asks for.</summary>
    public static DisplayType PageOf(int sub, bool hasRanking) => sub switch
    {
        (int)DisplayType.BoxGacha => DisplayType.BoxGacha,
        (int)DisplayType.PointReward => DisplayType.PointReward,
        (int)DisplayType.RankingReward or (int)DisplayType.Ranking when hasRanking => (DisplayType)sub,
        _ => DisplayType.PointReward,
    };

    public override bool CanEnter()
    {
        // Looked up on every entry, because the id may differ from the last visit's and the event
        // may have closed since.
        liveEvent = Store.Event.Get(owner.GetId());
        if (liveEvent is null || liveEvent.IsClose)
        {
            UIManager.I.OpenDialog(TextTemp.EventExpire, null, TextTemp.CommonDialogTitle);
            return false;
        }

        userEvent = PanelLiveStateEventTop.UserEventOf(liveEvent);
        return base.CanEnter();
    }

    /// <summary>Shows a page; the ranking gives way to its rewards while it is counted.</summary>
    public void SetType(DisplayType index, bool isFade)
    {
        // Applies to entry as well as to taps: sub id 2 during the count opens page 1.
        if (index == DisplayType.Ranking && Live.IsAggregate)
        {
            index = DisplayType.RankingReward;
        }

        // The box page has no tab to mark; its index of 3 would lie past the three tab buttons.
        if (index < DisplayType.BoxGacha)
        {
            buttonGroup.SetActive((int)index);
        }

        // Must be set before Slide, since ShowPages reads this field when the step runs, not when
        // it is queued. If a second tab is chosen during a fade, the step shows the latest choice.
        displayType = index;
        Slide(isFade, () => ShowPages(0));
    }

    /// <summary>Writes the player's standing, as the ranking's answers report it, into the rank line.</summary>
    public void UpdateRank(UserRanking rank) => rankText.Text = rank.DisplayText;

    protected override void OnInit()
    {
        buttonGroup = new ButtonGroup(tabButtons);
        buttonGroup.Init(
            index =>
            {
                // A tap on the tab already shown does nothing, which avoids a needless slide and
                // reload.
                if (index != (int)displayType)
                {
                    SetType((DisplayType)index, true);
                }
            },
            0,
            ButtonTapSound.ChangeTab);
        uis = [reward, ranking, rankingReward, gachaBoxReward];
    }

    protected override void OnEnter(LiveState prevState)
    {
        uis.ForEach(page => page.Init(this));
        // Without a ranking, sub ids 1 and 2 fall back to the point rewards, as does any unknown
        // id such as 7.
        var index = PageOf(owner.GetSubId(), Live.HasRanking);
        var isBox = index == DisplayType.BoxGacha;
        infoButtonObject.Active = !isBox;
        boxGachaButtonObject.Active = isBox;
        // Without a fade the pages are shown within this call. In the box mode this shows button
        // 0's box first, and EnterGachaBox then shows the selected one.
        SetType(index, false);
        pointImage.Load(ResourcePath.GetEventPointPath(Live.EventId), isHide: true);
        pointText.Text = string.Format(TextTemp.CommonEventPoint, userEvent!.Point);
        SetRanking();
        boxGachaObject.Active = isBox;
        if (isBox)
        {
            EnterGachaBox();
            return;
        }

        buttonGroup.SetButtonActive((int)DisplayType.RankingReward, Live.HasRanking);
        buttonGroup.SetButtonActive((int)DisplayType.Ranking, Live.HasRanking);
        buttonGroup.SetButtonInteractable((int)DisplayType.Ranking, !Live.IsAggregate);
        // Uses displayType rather than index, because SetType may have replaced the ranking with
        // its rewards.
        buttonGroup.SetActive((int)displayType);
    }

    protected override void OnClickHeader()
    {
        // The event can close while the panel is open, so this is tested again at the tap; a
        // closed event leads back to the Live panel instead of the usual header action.
        if (liveEvent is { IsClose: true })
        {
            OutGameManager.I.Panel.ChangePanel(OutGamePanelType.Live, 0, 0, 0);
            return;
        }

        base.OnClickHeader();
    }

    protected override void OnExitBegin(LiveState nextState) => uis.ForEach(page => page.Close());

    protected override void OnExitEnd(LiveState nextState)
    {
        foreach (var button in gachaBoxButtons)
        {
            button.IfAlive()?.Node.Destroy();
        }

        // EnterGachaBox only adds to this list, so destroyed buttons left in it would be passed to
        // the next visit's group and shift its indices.
        gachaBoxButtons = [];
        gachaBoxButtonGroup = null;
    }

    private void SetRanking()
    {
        rankingObject.Active = Live.HasRanking;
        if (!Live.HasRanking)
        {
            return;
        }

        // Clears the last visit's rank until the answer comes. The ranking page writes to the same
        // text through UpdateRank, so the later answer stands.
        rankText.Text = "";
        owner.GetUserEventRank(Live.EventId, rank =>
        {
            if (this.IsAlive())
            {
                UpdateRank(rank);
            }
        });
    }

    private void ShowPages(int param) => uis.ForEach(page => page.ShowPage(displayType, Live, userEvent!, param));

    private void Slide(bool isFade, Action step)
    {
        if (!isFade)
        {
            step();
            return;
        }

        // The step runs once the old page has slid out, so the contents change out of sight before
        // the panel slides back in.
        FadeOutLeft(
            () =>
            {
                step();
                FadeInLeft(null, SlideSeconds);
            },
            SlideSeconds);
    }
}
