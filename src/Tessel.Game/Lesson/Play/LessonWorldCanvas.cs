/*
 * Gives the play flow one place to drive the screen, passing most calls on to the HUD, the turn
 * badge, the guide and the prompts. OnCreated looks up the turn badge and the label root, and
 * Setup must follow before anything is shown. ShowUIAnimation brings the hand in and, at the
 * start, the first turn count. In a turn SetupChibiTracker fills the two label slots, which the
 * skill, gauge and drop methods read, and CleanupForNextTurn empties them. Effects are loaded
 * asynchronously, so their callbacks check that they are still wanted.
 */
using Tessel.Chibi;
using Tessel.Tutorial;

namespace Tessel.LessonPlay;

/// <summary>
/// The canvas of the play screen: the display, the hand, the guide over it, the labels that follow the picked
/// characters, the drops, the effects the server names, and the story and event battle prompts. It keeps no state of
/// the game; it shows the store.
/// </summary>
public sealed partial class LessonWorldCanvas : Component
{
    /// <summary>
    /// These two paths must match the node names given in the layouts of the canvas and the HUD.
    /// </summary>
    public const string kLessonTurnView = "Root/HUD/StageTurn";
    public const string kTrackRootName = "Root/TrackRoot";
    public const float SHOW_ANIM_TIME = 0.5f;
    public const int DropItemInitialCacheNum = 20;
    public static readonly Vector3 OFFSET_CHARA_TRACK = new(0, 0.11f, 0);
    private const float HiddenCardDrop = 500;

    [Authored] private LessonWorldHUD m_hud;
    [Authored] private Node m_transCardListRoot;
    [Authored] private Camera? world_camera_;
    [Authored] private Node m_objDropGem;
    [Authored] private Node m_objDropGemFx;
    [Authored] private LessonGuideSwipe m_guideSwipe;
    [Authored] private LessonStartStoryUI m_startStoryUI;
    [Authored] private LessonEventBattleFxRoot m_eventBattleFx;
    [Authored] private Node m_transUIAnimationRoot;
    [Authored] private Node m_dropItemPoolTrans;
    /// <summary>
    /// One label for each picked character, filled from index 0. A slot that is null or holds a
    /// destroyed label counts as free.
    /// </summary>
    private readonly CharaTrack?[] m_charaTracks = new CharaTrack?[2];
    private readonly List<LessonDropItem> cacheLessonDropItems = [];
    private readonly List<TrackingObject> tracking_objects = [];
    private LessonStageTurn? m_stageTurn;
    private Node track_root_ = null!;
    /// <summary>
    /// Zero means not measured yet. Setup reads the place once, so running it again while the hand
    /// is lowered doesn't take the lowered place for the resting one.
    /// </summary>
    private float m_cardListRootInitY;
    private bool m_isFinishDropGems;
    /// <summary>
    /// True from the request for an effect until DestroyEventUIAnimation. A load that ends after
    /// that sees false and shows nothing.
    /// </summary>
    private bool isShowAnimation;

    public LessonWorldHUD HUD => m_hud;

    public Camera? WorldCamera
    {
        get => world_camera_;
        set => world_camera_ = value;
    }

    private static LessonDataManager Data => LessonDataManager.I;

    public void Setup()
    {
        // Held from the hand's anchor, as the HUD's places are, so that a window resized after this still finds the
        // hand's resting place at its bottom edge.
        if (m_cardListRootInitY == 0)
        {
            m_cardListRootInitY = m_transCardListRoot.AnchoredPosition.Y;
        }

        // A camera set through WorldCamera before this is kept; the world is searched only when
        // there is none.
        world_camera_ ??= LessonWorld.Find()?.Camera;
        m_hud.Init(this);
        m_transCardListRoot.AddTutorialTarget("LessonCardList");
        m_stageTurn?.Init();
        m_startStoryUI.Node.Active = false;
        m_eventBattleFx.Node.Active = false;
        FillDropPool();
    }

    public void ShowUIAnimation(bool isInit)
    {
        m_hud.ShowUIAnimation(SHOW_ANIM_TIME);
        m_transCardListRoot.MoveAnchoredYTo(m_cardListRootInitY, SHOW_ANIM_TIME).WhenDone(() =>
        {
            // The first count waits for the hand to arrive, 0.5 s after the start, and is skipped
            // if the canvas has gone by then.
            if (isInit && this.IsAlive())
            {
                m_stageTurn?.PlaySheepIn(Data.totalTurnCnt, true);
            }
        });
    }

    public void HideUIAnimation()
    {
        m_hud.HideUIAnimation(SHOW_ANIM_TIME);
        // Lowers the hand by 500 from where it is now, whereas ShowUIAnimation returns it to the
        // recorded height. Two hides in a row would therefore add up to 1000.
        m_transCardListRoot.MoveAnchoredYTo(m_transCardListRoot.AnchoredPosition.Y - HiddenCardDrop, SHOW_ANIM_TIME);
    }

    public void SetTurnCount(int turn) => m_stageTurn?.UpdateTurn(turn);

    /// <summary>Gives a picked character its label, in the first free slot; a third in one turn finds none.</summary>
    public void SetupChibiTracker(ILessonChara? chara, bool isRightChara)
    {
        // FindIndex gives -1 when both slots are taken, so the pattern fails and the method
        // returns without making a label.
        if (chara is null || Array.FindIndex(m_charaTracks, slot => !slot.IsAlive()) is not (>= 0 and var free))
        {
            return;
        }

        var track = Templates.Of<CharaTrack>().Instantiate(track_root_);
        // Without a camera the label is still made and stored, but it is not set to follow the
        // character.
        if (world_camera_ is { } camera)
        {
            track.TrackSetting(chara.Model, camera, OFFSET_CHARA_TRACK, isRightChara);
        }

        // A character without a user card gets the guest number. DropGems and the skill display
        // later match labels by this number.
        track.SetUpCharaInfo(chara.CardData.userCard?.CardNo ?? Constant.GUEST_USER_CARD_ID);
        m_charaTracks[free] = track;
        chara.SetTracker(track);
    }

    public void HideCharaTrackInfo()
    {
        foreach (var track in AliveTracks())
        {
            track.HideCharaInfo(false);
        }
    }

    public void UpdateSensibilityGauge()
    {
        foreach (var track in AliveTracks())
        {
            track.UpdateSensibilityGauge();
        }
    }

    /// <summary>Each fired skill is offered to the labels in slot order, and the first that owns it shows it.</summary>
    public bool ShowSkillInfoEffect()
    {
        if (Data.turnResult?.ActivatedSkills is not [_, ..] skills)
        {
            return false;
        }

        foreach (var skill in skills)
        {
            // The predicate does the work as well as the test: it shows the skill on the label
            // that owns it, and FirstOrDefault stops there, so later labels aren't asked.
            if (AliveTracks().FirstOrDefault(track => track.ShowSkillInfoIfUserCardIDMatch(skill)) is { } track)
            {
                m_hud.ShowSkillName(track.Node, skill.Name);
            }
        }

        return true;
    }

    public void CleanupForNextTurn()
    {
        for (var i = 0; i < m_charaTracks.Length; i++)
        {
            Utility.DestroySceneObject(m_charaTracks[i]?.Node);
            // Clearing the slot frees it for the next turn's first pick.
            m_charaTracks[i] = null;
        }

        // Without this the next turn would look finished before its drops had started.
        m_isFinishDropGems = false;
        ShowGuide();
    }

    public void ShowGuide()
    {
        m_guideSwipe.ShowAll();
        m_guideSwipe.Node.Active = true;
    }

    public void HideGuide() => m_guideSwipe.Node.Active = false;

    public void HideHartGuide() => m_guideSwipe.HideHart();

    public void SetTapLabelActive(bool active) => m_guideSwipe.SetTapLabelActive(active);

    /// <summary>Hangs a drawing in a holder of its own among the labels, which follows a world object on screen.</summary>
    public TrackingObject AttachTrackRoot(Node target, Node draw_obj, string name)
    {
        // The holder is what follows the target, so the drawing itself can rest at the holder's
        // origin.
        var holder = new Node(name);
        holder.SetParent(track_root_, keepWorld: false);
        holder.LocalPosition = Vector3.Zero;
        draw_obj.SetParent(holder, keepWorld: false);
        draw_obj.LocalPosition = Vector3.Zero;
        var tracking = holder.Add<TrackingObject>();
        tracking.Attach(target, world_camera_, Vector3.Zero);
        tracking_objects.Add(tracking);
        return tracking;
    }

    /// <summary>
    /// Returns true once an effect has been requested, which may be well before it appears, and
    /// false when no asset is named.
    /// </summary>
    public bool ShowEventUIAnimation(LessonPlayAssets? playAsset)
    {
        if (playAsset is not { AssetName.Length: > 0 })
        {
            return false;
        }

        isShowAnimation = true;
        AssetBundleLoader.I.Load<Node>(ResourcePath.GetLessonUIAnimation(playAsset.AssetName), template =>
        {
            if (!this.IsAlive() || !isShowAnimation)
            {
                return;
            }

            var effect = template.Instantiate(m_transUIAnimationRoot);
            effect.Active = true;
            effect.LocalPosition = Vector3.Zero;
            // An id of 0 or less means the effect has no sound.
            if (playAsset.SeID > 0)
            {
                SoundManager.I.SE.PlayOnLoad((uint)playAsset.SeID);
            }
        });
        return true;
    }

    public void DestroyEventUIAnimation()
    {
        // Cleared first, so that an effect still loading doesn't appear after the ones on screen
        // are removed.
        isShowAnimation = false;
        // Works on a copy of the list, because destroying children may change the list being
        // walked.
        foreach (var child in m_transUIAnimationRoot.Children.ToArray())
        {
            Utility.DestroySceneObject(child);
        }
    }

    public void ShowStartStoryUI(Action? onComplete)
    {
        SoundManager.I.SE.PlayOnLoad(LessonTurnSounds.StartStory);
        // The wrapper runs the caller's action before it hides the touch screen that is shown
        // below.
        m_startStoryUI.Show(() =>
        {
            onComplete?.Invoke();
            UIManager.I.HideTouchScreen();
        });
        UIManager.I.ShowTouchScreen(false, false);
    }

    public void ShowEventBattleFx(Action? onComplete)
    {
        m_eventBattleFx.Show(onComplete);
        UIManager.I.ShowTouchScreen(false, false);
    }

    public void UpdateFeverGauge(bool isFinishFever) => m_hud.UpdateFeverGauge();

    public void ShowFeverGaugeFx() => m_hud.ShowFeverGaugeFx();

    public void HideFeverFx() => m_hud.HideFeverGaugeFx();

    protected override void OnCreated()
    {
        // The badge may be missing, and the calls on it are then skipped. The label root is
        // required, since labels and attached drawings are parented to it.
        m_stageTurn = Node.Find(kLessonTurnView)?.Get<LessonStageTurn>();
        track_root_ = Node.Find(kTrackRootName)!;
    }

    /// <summary>
    /// OfType drops the null slots and IsAlive the destroyed labels. It is evaluated anew at each
    /// use and keeps slot order.
    /// </summary>
    private IEnumerable<CharaTrack> AliveTracks() => m_charaTracks.OfType<CharaTrack>().Where(track => track.IsAlive());
}
