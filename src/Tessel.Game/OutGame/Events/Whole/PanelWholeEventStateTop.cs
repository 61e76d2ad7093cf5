using Tessel.Chibi;

namespace Tessel.OutGame.Whole;

/// <summary>
/// The statue that all players build together: its current step with the carpenters and carts at work, everyone's
/// count and the player's own, the step rewards, and, once after the statue has risen, the new step's banner and
/// stamp.
/// </summary>
public sealed partial class PanelWholeEventStateTop : PanelChildStateBase<UIPanelWholeEvent, WholeState>, IWholeEventTop
{
    public const string CHIBI_ANIMATION_JUMP = "mini_jump";
    public const string CHIBI_ANIMATION_IDLE = "wait";
    public const string ChiBI_ANIMATIOM_SMILE = "sd_ani_0006";
    public const int ITEM_ICON_SIZE = 87;
    public const int BUILD_COMP_STEP = 2;
    public const int WHOLE_EVENT_BGM_ID = 10004;
    public static readonly Vector3 CHIBI_CHARA_SCALE = new(1080, 1080, 1);

    private const uint NewStepSound = 16;

    /// <summary>Above the panel and below the header.</summary>
    private const int CharaOrder = 1;

    [Authored] private LoadingImage m_statueImage;
    [Authored] private LoadingImage m_backgounrdImage;
    [Authored] private ButtonExtension m_howToButton;
    [Authored] private ButtonExtension m_newsButton;
    [Authored] private Node[] m_chibiCharaRoots = [];
    [Authored] private Node[] m_onClickHintDisableObj = [];
    [Authored] private MoveTrucksController m_moveTrucksController;
    [Authored] private RichText m_allUserItemCountText;
    [Authored] private RichText m_nextItemCountText;
    [Authored] private RichText m_userItemCountText;
    [Authored] private RichText m_termText;
    [Authored] private RichText m_buildUpdateText;
    [Authored] private Node m_buildingNewStepObj;
    [Authored] private Node m_buildCompleteFlashObj;
    [Authored] private SpriteRenderer m_buildingNewStepTextSprite;
    [Authored] private WholeEventRewardListItem[] m_rewardItemButtons = [];
    [Authored] private LoadingImage m_textAllImage;
    [Authored] private LoadingImage m_textPersonalImage;
    [Authored] private ButtonExtension eventStoryButton;
    [Authored] private ButtonExtension lessonButton;
    [Authored] private ButtonExtension actionButton;
    [Authored] private LoadingImage actionButtonImage;

    private WholeEventData m_wholeEventData = new();
    private CommonItem[] m_rewardItems = [];
    private CommonItemIcon?[] m_rewardItemIcons = [];
    private readonly List<ChibiChara> m_chibiCharas = [];

    /// <summary>Runs after each carpenter has come to stand.</summary>
    private Action? m_onLoadAction = null;
    private bool m_hasNetworkError;
    private int m_currentStep = 6;
    private int m_charaAnsweredCount;
    private int m_beforeBgmId;

    /// <summary>From the entry to the start of the leaving.</summary>
    private bool isShown;

    /// <summary>The last fetch, as the screen reads it.</summary>
    public WholeEventData Data => m_wholeEventData;

    protected override string headerMainText => "学院長の像は完成するかな？";

    protected override string headerDetailText => "レッスンやバトルでミニ学院長を集めよう";

    protected override HeaderType headerRightType => HeaderType.BattlePoint | HeaderType.LessionPoint;

    /// <summary>The statue's picture for a step: the next one up, within the pictures that there are.</summary>
    public static int StatueIndex(int step, int maxStep) => Math.Clamp(step + 1, 1, Math.Max(maxStep, 1));

    /// <summary>The building stands from the step before the last.</summary>
    public static bool IsComplete(int step, int maxStep) => step - 1 >= maxStep - BUILD_COMP_STEP;

    /// <summary>
    /// Whether a reward's obtained mark shows at rest. With the new step's flag the reward of the step just reached is
    /// left for the stamp, and the list ends at the last step's slot: none for it, which shows its reward unmarked, and
    /// no slot after it is filled.
    /// </summary>
    public static bool? IsRewardMarked(int index, int step, int maxStep, bool isNewStep) =>
        !isNewStep ? index <= step - 1
        : index >= maxStep - 1 ? null
        : index <= step - 2;

    public override IEnumerator PrepareImpl()
    {
        yield return RequestWholeEventTop();
    }

    public override bool CanEnter() => !m_hasNetworkError && base.CanEnter();

    public void SetActiveChibiCharas(bool isActive)
    {
        foreach (var root in m_chibiCharaRoots)
        {
            root.Active = isActive;
        }
    }

    public void SetActiveHowtoHiddenObjs(bool isActive)
    {
        SetActiveChibiCharas(isActive);
        foreach (var hidden in m_onClickHintDisableObj)
        {
            hidden.Active = isActive;
        }
    }

    protected override void OnInit()
    {
        m_howToButton.SetClickAction(OnClickHowTo);
        m_newsButton.SetClickAction(OnClickNews);
        eventStoryButton.SetClickAction(() => IfRunning(() =>
            OutGameManager.I.Panel.ChangePanel(OutGamePanelType.Story, (int)StoryState.Event, m_wholeEventData.EventStoryId)));
        lessonButton.SetClickAction(() => IfRunning(() =>
            OutGameManager.I.Panel.ChangePanel(OutGamePanelType.Live, (int)LiveState.LessonSelect)));
        actionButton.SetClickAction(() => IfRunning(() => UrlUtil.DoAction(m_wholeEventData.ActionButton?.Action)));
        SoundManager.I.SE.Load(NewStepSound);
        m_buildingNewStepObj.Active = false;
        m_statueImage.Material = new Material(AlphaTextureShader.Path);
    }

    protected override void OnEnter(WholeState prevState)
    {
        isShown = true;
        PlayEventMusic();
        m_buildCompleteFlashObj.Active = false;
        var data = m_wholeEventData;
        m_backgounrdImage.Load(ResourcePath.GetEventTopPath(data.GetKey()), HideShellBackground);
        LoadStatue(data);
        m_textAllImage.Load(ResourcePath.GetWholeEventTextAllImagePath(data.EventAssetId));
        m_textPersonalImage.Load(ResourcePath.GetWholeEventTextPersonalImagePath(data.EventAssetId));
        LoadChibiCharas();
        m_termText.Text = string.Format(
            TextTemp.GachaTerm, TimeManager.DateTimeToString(data.EventEndAt, TextTemp.CommonTimeUntil));
        m_buildUpdateText.Text = string.Format(
            TextTemp.WholeEventBuildingUpdateAt, TimeManager.DateTimeToString(data.BuildingUpdateAt, "MM/dd HH:mm"));
        data.SetupCountTexts(m_allUserItemCountText, m_nextItemCountText, m_userItemCountText);
        SetActionButton(data.ActionButton);
        SetRewards(data);
        StartRoutine(ProgressBuildingExec());
        OutGameManager.I.Header.SetWholeEvent(this);
    }

    protected override void OnExitBegin(WholeState nextState)
    {
        isShown = false;
        OutGameManager.I.Background.SetEnable(true);
    }

    protected override void OnExitEnd(WholeState nextState)
    {
        if (m_beforeBgmId != 0)
        {
            SoundManager.I.BGM.PlayOnLoad(m_beforeBgmId, 0.4f, 0.4f);
        }
    }

    private IEnumerator RequestWholeEventTop()
    {
        m_hasNetworkError = false;
        m_wholeEventData = new WholeEventData();
        var api = new WholeTopApi
        {
            OnSuccess = response =>
            {
                m_wholeEventData.SetData(response);
                m_currentStep = m_wholeEventData.BuildingStep;
            },

            // The network layer drops a refused call by itself, so that the queue moves on.
            OnError = _ => m_hasNetworkError = true,
        };
        yield return NetworkManager.I.RequestImpl(api);
    }

    /// <summary>
    /// The music to bring back on leaving: what played before the page, and never the page's own, which still plays
    /// when the page is entered again before its leaving has brought the earlier music back.
    /// </summary>
    public static int MusicToRestore(int playing, int remembered) => playing switch
    {
        AudioBGMProvider.InvalidBgmId => remembered,
        WHOLE_EVENT_BGM_ID => remembered is 0 ? BGM_ID.HOME : remembered,
        _ => playing,
    };

    private void PlayEventMusic()
    {
        var bgm = SoundManager.I.BGM;
        m_beforeBgmId = MusicToRestore(bgm.CurrentId, m_beforeBgmId);
        if (bgm.CurrentId != WHOLE_EVENT_BGM_ID)
        {
            bgm.PlayOnLoad(WHOLE_EVENT_BGM_ID, 0.4f, 0.4f);
        }
    }

    /// <summary>The courtyard covers the whole screen, so the shell's own background need not be drawn beneath it.</summary>
    private void HideShellBackground()
    {
        if (this.IsAlive() && isShown && m_backgounrdImage.Enabled)
        {
            OutGameManager.I.Background.SetEnable(false);
        }
    }

    private void LoadStatue(WholeEventData data)
    {
        var index = StatueIndex(m_currentStep, data.MaxStep);
        AssetBundleLoader.I.Load<Texture>(
            ResourcePath.GetWholeEventStatueImagePath(index, true),
            mask =>
            {
                if (!this.IsAlive())
                {
                    return;
                }

                if (mask is null)
                {
                    m_statueImage.Enabled = false;
                    return;
                }

                m_statueImage.Material?.Set("_AlphaTex", mask);
                m_statueImage.Load(ResourcePath.GetWholeEventStatueImagePath(index, false), () =>
                {
                    if (m_currentStep < data.MaxStep - 1)
                    {
                        m_moveTrucksController.StartTrucks(data.EventAssetId);
                    }
                });
            },
            _ => m_statueImage.Enabled = false);
    }

    private void SetActionButton(ActionButton? button)
    {
        actionButton.Node.Active = button is not null;
        if (button is not null)
        {
            actionButtonImage.Load(
                ResourcePath.GetEventTopButtonImagePath(button.AssetName), isNativeSize: true);
        }
    }

    private void SetRewards(WholeEventData data)
    {
        foreach (var icon in m_rewardItemIcons)
        {
            icon?.Node.Destroy();
        }

        m_rewardItems = data.BuildingRewardItems ?? [];
        m_rewardItemIcons = new CommonItemIcon?[m_rewardItems.Length];
        for (var i = 0; i < m_rewardItems.Length && i < m_rewardItemButtons.Length; i++)
        {
            var slot = m_rewardItemButtons[i];
            var icon = CommonItemIcon.Create(slot.IconRoot, isShowAmount: false, isShowFrame: true);
            icon.Set(m_rewardItems[i], ITEM_ICON_SIZE);
            icon.SetRaycastTarget(false);
            m_rewardItemIcons[i] = icon;
            slot.SetupInfo(i, index => OutGameManager.I.Dialog.OpenItemDetail(
                m_rewardItems[Math.Clamp(index, 0, m_rewardItems.Length - 1)]));
            var marked = IsRewardMarked(i, m_currentStep, data.MaxStep, data.IsBuildingNewStepFlag);
            slot.EnableGetImage(marked ?? false);
            if (marked is null)
            {
                break;
            }
        }
    }

    private void IfRunning(Action action)
    {
        if (!m_wholeEventData.IsEnd)
        {
            action();
            return;
        }

        UIManager.I.OpenDialog(
            Dialog.Type.OK, TextTemp.EventExpire, _ => OutGameManager.I.Panel.ChangePanel(OutGamePanelType.Home));
    }

    private void OnClickHowTo() => IfRunning(() =>
    {
        if (string.IsNullOrEmpty(m_wholeEventData.TutorialAssetName))
        {
            return;
        }

        SetActiveHowtoHiddenObjs(false);
        OutGameManager.I.Dialog.OpenMiniTutorial(
            UIMiniTutorialDialog.BASE_PATH + m_wholeEventData.TutorialAssetName, () => SetActiveHowtoHiddenObjs(true));
    });

    private void OnClickNews()
    {
        if (m_wholeEventData.NewsId > 0)
        {
            IfRunning(() => UIManager.I.OpenNews(m_wholeEventData.NewsId));
        }
    }
}
