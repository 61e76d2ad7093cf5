/*
 * Runs the vote screen from the request for its data to the clearing away of the stage.
 * PrepareImpl loads the vote and its two teams, and CanEnter refuses entry without them, which is
 * why later code uses them unchecked. The standings come first; a move button picks a team and
 * starts a routine that covers the screen in white, builds that team's stage and uncovers it. The
 * selected side decides which team's data, icon and buttons are used, so it is set before a
 * routine starts. Leaving stops the staging, restores the music and destroys the stage, which is
 * not a child of the panel.
 */
using Tessel.OutGame.Voting.Effects;
using Tessel.OutGame.Voting.Stage;

namespace Tessel.OutGame.Voting;

/// <summary>
/// The vote on Home: the standings of the two teams, and each team's stage, on which the player's tickets are cast and
/// what they reached is played back.
/// </summary>
public sealed partial class PanelHomeStateVote : PanelChildStateBase<UIPanelHome, HomeState>
{
    public const float FadeSeconds = 0.3f;
    public const string StageCreatorPath = "Prefab/Vote/VoteStageCreator";
    public const string TapRecieverPath = "Prefab/Vote/VoteCharaTapReciever";
    public const string EffectControllerPath = "Prefab/Vote/VoteEffectController";

    /// <summary>
    /// The effects used by the staging, loaded on entry so that they are ready when a step plays
    /// them. A sound added to a step belongs here too; the completion jingle is loaded apart from
    /// these.
    /// </summary>
    private static readonly uint[] PreloadSeIds =
    [
        SE_ID.VOTE_CHEER, SE_ID.SESSION_SUPPORT_BUFF, SE_ID.VOTE_LIGHT_OFF, SE_ID.VOTE_DRUM_ROLL, SE_ID.VOTE_APPEARANCE,
        SE_ID.VOTE_GRADE_UP_FADE_OUT, SE_ID.VOTE_ARCHIVE,
    ];

    [Authored] private Node topObj;
    [Authored] private LoadingImage topBgImage;
    [Authored] private ButtonExtension howToPlayButton;
    [Authored] private ButtonExtension storyButton;
    [Authored] private ButtonExtension detailButton;
    [Authored] private RichText detailText;
    [Authored] private ButtonExtension topLeftMoveButton;
    [Authored] private ButtonExtension topRightMoveButton;
    [Authored] private LoadingImage leftVotesIcon;
    [Authored] private LoadingImage rightVotesIcon;
    [Authored] private RichText leftVotesCount;
    [Authored] private RichText rightVotesCount;
    [Authored] private RichText leftTeamName;
    [Authored] private RichText rightTeamName;
    private VoteStageCreator? voteStageCreator;
    private Vote? voteData;
    /// <summary>
    /// The left team comes first and the right one second. It is also indexed by
    /// (int)VoteTargetType, so the two orders must agree.
    /// </summary>
    private VoteTarget[] voteTargetsData = [];
    private VoteTargetType currentSelectVoteTargetType;
    /// <summary>
    /// What played before the vote was entered. Set only in OnEnter, so moving between the teams'
    /// stages does not overwrite it.
    /// </summary>
    private int previousBgmId = AudioBGMProvider.InvalidBgmId;
    private bool isNetworkError;
    [Authored] private Node stageObj;
    [Authored] private RichText stageVotesCount;
    [Authored] private LoadingImage stageVotesIcon;
    [Authored] private RichText stageTeamName;
    [Authored] private ButtonExtension stageDetailButton;
    [Authored] private ButtonExtension stageLeftMoveButton;
    [Authored] private ButtonExtension stageRightMoveButton;
    [Authored] private ButtonExtension voteButton;
    [Authored] private Image voteButtonIcon;
    [Authored] private Sprite[] voteTargetIconSprite = [];
    [Authored] private Node heartEffectObj;
    [Authored] private ClipPlayer heartAnimation;
    [Authored] private Node charaTapRoot;
    /// <summary>
    /// Set by a vote that raised the grade and used up by the next StageChangeProcess, so the
    /// finale plays once and not at each later switch.
    /// </summary>
    private bool needsStageUpgradeStaging;
    private readonly BlockerHold blocker = new();
    private readonly FadeHold stageCover = new();
    private bool isLoading;
    private bool hidesOutGameUI;
    /// <summary>
    /// Made with the first stage and kept through later switches, unlike the stage creator, which
    /// is replaced each time.
    /// </summary>
    private VoteEffectController? voteEffectController;
    /// <summary>
    /// A pool that only grows: areas beyond the current number of characters stay in it, hidden.
    /// </summary>
    private readonly List<VoteCharaTapReciever> tapRecieverList = [];

    protected override bool isShowHeaderLeft => false;

    /// <summary>
    /// Reading this also puts the vote item into the header, so it is more than a lookup. Before
    /// the data has arrived it asks for nothing on the right.
    /// </summary>
    protected override HeaderType headerRightType
    {
        get
        {
            if (voteData is null)
            {
                return 0;
            }

            // With no back button, the vote item, the rank and the gauges fill the band's left and the gems its
            // right, as on Home's top.
            OutGameManager.I.Header.SetCustomItem(voteData.ItemId, voteData.ItemId, "", true);
            return HeaderType.CustomItem | HeaderType.Rank | HeaderType.LessionPoint | HeaderType.BattlePoint
                | HeaderType.Gold;
        }
    }

    /// <summary>
    /// Valid only once PrepareImpl has stored both teams.
    /// </summary>
    private VoteTarget SelectedTarget => voteTargetsData[(int)currentSelectVoteTargetType];

    private static ServerDataManager Store => GlobalDataManager.I.Data;

    public override IEnumerator PrepareImpl()
    {
        isNetworkError = false;
        var api = new VoteTopApi
        {
            OnSuccess = response =>
            {
                voteData = response.Vote;
                voteTargetsData = response.VoteTargets ?? [];
                // An answer that lacks the vote, or has any number of teams but two, counts as a
                // failure just as a network error does.
                isNetworkError = response.Vote is null || response.VoteTargets is not { Length: 2 };
            },
            OnError = _ => isNetworkError = true,
        };
        yield return NetworkManager.I.RequestImpl(api);
    }

    /// <summary>
    /// Keeps OnEnter from running on missing data; its null-forgiving reads and the fixed indices 0
    /// and 1 rest on this.
    /// </summary>
    public override bool CanEnter() => !isNetworkError && base.CanEnter();

    /// <summary>
    /// The move buttons of the standings open a stage; the change buttons further down swap the
    /// stage already open. Both set the side first, because the routine reads SelectedTarget.
    /// </summary>
    public void OnClickLeftMoveButton()
    {
        currentSelectVoteTargetType = VoteTargetType.Left;
        OpenVotePanel();
    }

    public void OnClickRightMoveButton()
    {
        currentSelectVoteTargetType = VoteTargetType.Right;
        OpenVotePanel();
    }

    public void OnClickLeftChangeButton()
    {
        currentSelectVoteTargetType = VoteTargetType.Left;
        ChangeStage();
    }

    public void OnClickRightChangeButton()
    {
        currentSelectVoteTargetType = VoteTargetType.Right;
        ChangeStage();
    }

    public void OnClickHelp() => OutGameManager.I.Dialog.OpenMiniTutorial(UIMiniTutorialDialog.VOTE_PATH, null);

    public void OnClickStory() => OutGameManager.I.Panel.ChangePanel(OutGamePanelType.Story, (int)StoryState.Event);

    public void OnClickNews() => UrlUtil.DoAction("news:" + voteData?.NewsId);

    /// <summary>Plays only a piece that is not already playing; the music's own routine records what plays.</summary>
    public static void ChangeBGM(int bgmId)
    {
        var music = SoundManager.I.BGM;
        // An id of 0 stands for no change, so the current piece plays on.
        if (bgmId != 0 && bgmId != music.CurrentId)
        {
            music.PlayOnLoad(bgmId, 0.4f, 0.4f);
        }
    }

    protected override void OnEnter(HomeState prevState)
    {
        // Must be read before ChangeBGM below, or the vote's own music would be what is restored
        // on leaving.
        previousBgmId = SoundManager.I.BGM.CurrentId;
        TopUIInit();
        ChangeBGM(voteData!.BgmId);
        PreLoadSound();
    }

    protected override void OnExitBegin(HomeState nextState)
    {
        // Stopped first, so that no later step of the staging acts on a panel that is leaving.
        StopStaging();
        if (previousBgmId != AudioBGMProvider.InvalidBgmId)
        {
            ChangeBGM(previousBgmId);
        }
    }

    /// <summary>
    /// The stage is destroyed only when the exit has ended, so it stays in view while the exit
    /// runs.
    /// </summary>
    protected override void OnExitEnd(HomeState nextState) => CloseVotePanel();

    // The switches of stage run as the state's routines, which end when it is left or destroyed: the back key may
    // leave it while the white still clears, before a switch has let go. What a switch holds, its white included, is
    // let go of here.
    protected override void OnDisabled()
    {
        Block(false);
        ShowLoading(false);
        stageCover.Release();
        canEscape = true;
        base.OnDisabled();
    }

    // A change of scene destroys the state without an exit, and the stage lives outside the panel.
    protected override void OnDestroyed()
    {
        voteStageCreator.IfAlive()?.Node.Destroy();
        StopStaging();
        base.OnDestroyed();
    }

    private static void PreLoadSound()
    {
        Array.ForEach(PreloadSeIds, id => SoundManager.I.SE.Load(id, isIgnoreError: true));
        SoundManager.I.Jingle.Load(JINGLE_ID.VOTE_STAGE_COMPLETE, isIgnoreError: true);
    }

    /// <summary>The top view and the stage take turns on the screen.</summary>
    private void SetActivePanelUI(bool isTop)
    {
        topObj.Active = isTop;
        stageObj.Active = !isTop;
    }

    /// <summary>
    /// Fills the standings from scratch on each entry, with the first team on the left and the
    /// second on the right. Counts are grouped here, 12345 as 12,345 where the culture groups by
    /// commas, while the stage shows them ungrouped.
    /// </summary>
    private void TopUIInit()
    {
        SetActivePanelUI(true);
        var vote = voteData!;
        topBgImage.Load(ResourcePath.GetVoteTopPath(vote.Id));
        leftVotesIcon.Load(ResourcePath.GetCommonItemPath(vote.ItemId));
        rightVotesIcon.Load(ResourcePath.GetCommonItemPath(vote.ItemId));
        leftVotesCount.SetText(voteTargetsData[0].Count.ToString("N0"));
        rightVotesCount.SetText(voteTargetsData[1].Count.ToString("N0"));
        leftTeamName.SetText(voteTargetsData[0].Name);
        rightTeamName.SetText(voteTargetsData[1].Name);
        detailText.SetText(string.Format(
            TextTemp.GachaTerm, TimeManager.DateTimeToString(vote.EndAt, TextTemp.CommonTimeUntil)));
        howToPlayButton.SetClickAction(OnClickHelp);
        storyButton.SetClickAction(OnClickStory);
        detailButton.SetClickAction(OnClickNews);
        topRightMoveButton.SetClickAction(OnClickRightMoveButton);
        topLeftMoveButton.SetClickAction(OnClickLeftMoveButton);
        topLeftMoveButton.SetTutorialTargetTag("VoteLeftStage");
        SetHeader();
    }

    private void OpenVotePanel() => StartRoutine(StageOpenProcess());

    private void ChangeStage() => StartRoutine(StageChangeProcess());

    /// <summary>
    /// The swap from standings to stage happens wholly under the white. Input and the back key are
    /// held from before the cover until it has cleared.
    /// </summary>
    private IEnumerator StageOpenProcess()
    {
        canEscape = false;
        Block(true);
        yield return FadeOut();
        yield return InitVoteStage(SelectedTarget);
        yield return FadeIn();
        Block(false);
        canEscape = true;
    }

    /// <summary>
    /// Also serves the staging's Rebuild, so it clears the grade-up's opening effect and queues the
    /// finale when one is due. The chain starts before the uncovering and runs alongside it.
    /// </summary>
    private IEnumerator StageChangeProcess()
    {
        canEscape = false;
        Block(true);
        yield return FadeOut();
        yield return InitVoteStage(SelectedTarget);
        voteEffectController?.ShowGaradeUpStartEffect(false);
        var sequence = Tween.Chain();
        if (needsStageUpgradeStaging)
        {
            needsStageUpgradeStaging = false;
            AppendGradeUpFinale(sequence);
        }

        // Comes last on the chain, after the finale if there is one; otherwise it is the only step
        // and the UI returns at once. The back key may thus be free before the white has cleared,
        // while the blocker holds until then.
        sequence.Call(() =>
        {
            voteEffectController?.ShowGaradeUpEndEffect(false);
            ShowStageUI(true, true);
            ShowOutGameUI(true);
            canEscape = true;
        }).Tagged(this).OwnedBy(this);
        yield return FadeIn();
        Block(false);
    }

    /// <summary>
    /// Holds all input, the footer's too, while the screen is white: a tab change then would leave it white.
    /// </summary>
    private void Block(bool holds)
    {
        if (holds)
        {
            blocker.Take();
        }
        else
        {
            blocker.Release();
        }
    }

    /// <summary>Shows the loading logo while a stage loads; counted once, as the blocker is.</summary>
    private void ShowLoading(bool shows)
    {
        // A repeated call with the same value does nothing, so OnDisabled may hide the logo
        // whether or not a load was under way. With no valid UIManager the flag stays as it was.
        if (isLoading != shows && UIManager.IsValid())
        {
            isLoading = shows;
            UIManager.I.LoadingLogo.SetEnable(shows);
        }
    }

    private IEnumerator FadeOut() => stageCover.Cover(FadeSeconds, Constant.COLOR_WHITE);

    private IEnumerator FadeIn() => stageCover.Uncover(FadeSeconds, Constant.COLOR_WHITE);

    /// <summary>
    /// Runs under the white in both stage routines. The old stage is destroyed before the new one
    /// is made, so two never stand together, and the team's own music starts at once.
    /// </summary>
    private IEnumerator InitVoteStage(VoteTarget voteTarget)
    {
        ChangeBGM(voteTarget.BgmId);
        StageUIInit(voteTarget);
        voteStageCreator.IfAlive()?.Node.Destroy();
        voteStageCreator = Resources.Require<Node>(StageCreatorPath).Instantiate().Require<VoteStageCreator>();
        ShowLoading(true);
        // The message that leads to the title must not stay behind the white.
        voteStageCreator.OnLoadFailed = () =>
        {
            ShowLoading(false);
            Block(false);
            StartRoutine(FadeIn());
        };
        yield return voteStageCreator.Prepare(voteTarget);
        ShowLoading(false);
        if (voteTarget.IsAllComplete())
        {
            voteStageCreator.VoteChibiCharas.SetCharaSmile();
        }

        // Needs the prepared characters and their places on screen, so it comes after Prepare.
        PlaceTapAreas();
    }

    /// <summary>
    /// Lays one tap area over each character, for a new stage and again when a staging ends. Areas
    /// are reused before new ones are made: with 5 in the pool and 3 characters, the first 3 are
    /// placed and the other 2 stay hidden.
    /// </summary>
    private void PlaceTapAreas()
    {
        tapRecieverList.ForEach(area => area.Node.Active = false);
        var creator = voteStageCreator!;
        var uiCamera = UICameraManager.I.GetCamera(UICameraManager.CameraType.UI);
        var ratio = creator.GetCameraSizeRatio(uiCamera);
        var charas = creator.VoteChibiCharas.ChibiCharas;
        for (var i = 0; i < charas.Count; i++)
        {
            VoteCharaTapReciever area;
            if (i < tapRecieverList.Count)
            {
                area = tapRecieverList[i];
                area.Node.Active = true;
                // A reused area still holds its earlier listener; without this, one tap would be
                // answered twice.
                area.RemoveAllListener();
            }
            else
            {
                area = Resources.Require<Node>(TapRecieverPath).Instantiate(charaTapRoot)
                    .Require<VoteCharaTapReciever>();
                area.Node.LocalScale = Vector3.One;
                tapRecieverList.Add(area);
            }

            // The position comes from the stage's camera, so it is scaled by the ratio to the UI
            // camera before being turned into a point local to the tap root. If that conversion
            // fails, the area falls back to the root's origin, raised by the same 75.
            var screen = creator.GetCharaScreenPos(i) * ratio;
            var local = uiCamera.ScreenToLocal(screen, charaTapRoot, out var point) ? point : Vector2.Zero;
            area.Node.LocalPosition = new Vector3(local.X, local.Y + 75, 0);
            // A character that is not shown yet cannot be tapped; the staging's End places the
            // areas again once it has appeared.
            area.Node.Active = charas[i].Node.Active;
            area.AddListener(TapChara, i);
        }
    }

    private void StageUIInit(VoteTarget voteTarget)
    {
        SetActivePanelUI(false);
        // The shell's background is off for as long as a stage is open; CloseVotePanel turns it on
        // again.
        OutGameManager.I.Background.SetEnable(false);
        // Also puts the hearts away after a grade-up without new characters, whose timeline has no
        // step that does so.
        heartEffectObj.Active = false;
        stageLeftMoveButton.Node.Active = currentSelectVoteTargetType != VoteTargetType.Left;
        stageRightMoveButton.Node.Active = currentSelectVoteTargetType != VoteTargetType.Right;
        stageVotesCount.SetText(voteTarget.Count.ToString(Constant.CULTURE_INFO));
        stageTeamName.SetText(voteTarget.Name);
        stageVotesIcon.Load(ResourcePath.GetCommonItemPath(voteData!.ItemId));
        voteButtonIcon.Sprite = voteTargetIconSprite[(int)currentSelectVoteTargetType];
        UpdateVoteButton();
        voteButton.SetClickAction(OpenVoteConfirmDialog);
        voteButton.SetTutorialTargetTag("VoteButton");
        stageDetailButton.SetClickAction(OpenVoteMissonDialog);
        stageRightMoveButton.SetClickAction(OnClickRightChangeButton);
        stageLeftMoveButton.SetClickAction(OnClickLeftChangeButton);
        // Built only once, under the panel's own node, so that effects can last across a rebuild
        // of the stage.
        if (voteEffectController is null)
        {
            var effects = Resources.Require<Node>(EffectControllerPath).Instantiate(Node);
            effects.LocalPosition = Vector3.Zero;
            effects.LocalScale = Vector3.One;
            voteEffectController = effects.Require<VoteEffectController>();
            voteEffectController.Init();
        }
    }

    /// <summary>
    /// Voting takes at least one of the vote's items, so at zero the button cannot be pressed.
    /// </summary>
    private void UpdateVoteButton() =>
        voteButton.SetInteractable(Store.GetItemAmount(voteData!.ItemId) > 0);

    /// <summary>
    /// Also runs when no stage was ever opened, hence IfAlive. Clearing the field tells late
    /// callbacks such as HeartsArrived that the stage is gone.
    /// </summary>
    private void CloseVotePanel()
    {
        voteStageCreator.IfAlive()?.Node.Destroy();
        voteStageCreator = null;
        OutGameManager.I.Background.SetEnable(true);
    }

    /// <summary>
    /// Ignored while canEscape is false, as during a switch, so a tap does not disturb the
    /// characters then. The index is the one PlaceTapAreas gave the area, the character's place in
    /// ChibiCharas.
    /// </summary>
    private void TapChara(int index)
    {
        if (canEscape)
        {
            voteStageCreator?.VoteChibiCharas.PlayJoy(index);
        }
    }
}
