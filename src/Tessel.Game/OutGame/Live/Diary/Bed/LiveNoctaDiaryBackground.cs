using PostProcess;
using Rendering;
using Tessel.Chibi;

namespace Tessel.OutGame;

/// <summary>
/// The bedroom behind the diary's screens: day and night, the bed of the course in use, and the one character who runs
/// to bed, is patted to sleep, fidgets when tapped and leaves when it wakes.
/// </summary>
public sealed partial class LiveNoctaDiaryBackground : Component
{
    public const int BEDTYPE_DEFAULT = 4;
    public const float ORNAMENT_OFFSET = 10.0f;

    public static readonly string ANIMATOR_NAME = "ac_nocta_diary";
    public static readonly string ANIM_RUN = "running";
    public static readonly string ANIM_CHUNK = "chuck";
    public static readonly string ANIM_SIT = "sit";
    public static readonly string ANIM_SITTING = "sitting";
    public static readonly string ANIM_CHUNK_TO_SLEEP = "chunckToSleep";
    public static readonly string ANIM_SLEEP = "sleep";
    public static readonly string ANIM_WAKEUP = "wakeup";
    public static readonly string ANIM_MOVE = "move";
    public static readonly string ANIM_RUNNING = "running";
    public static readonly string ANIM_EXIT = "exit";
    public static readonly string ANIM_EXIT2 = "exit2";
    public static readonly string ANIM_FIDGETING = "fidgeting";

    private const string SittingFlag = "sitting";
    private const float HeadRise = 0.035f;
    private const string SleepingFlag = "sleeping";

    [Authored] private Camera backgroundCamera;
    [Authored] private Node charaRoot;
    [Authored] private Node charaStartTrans;
    [Authored] private Node charaEndTrans;
    [Authored] private Node charaSleepTrans;
    [Authored] private Node charaWakeupStartTrans;
    [Authored] private Node charaWakeupEndTrans;
    [Authored] private LoadingImage daytimeSprite;
    [Authored] private LoadingImage nightSprite;
    [Authored] private Node defaultOrnament;
    [Authored] private Node sleepOrnament;
    [Authored] private PostEffectController postEffectController;
    [Authored] private Profile profile;
    [Authored] private Profile profileList;
    [Authored] private Node m_normalBed;
    [Authored] private NoctaDiaryBedController m_noctaDiaryBedController;

    private ChibiChara? chibiChara;
    private string createModelName = "";
    private LiveNoctaDiaryInputHandler? inputHandler;
    private int m_courseId = BEDTYPE_DEFAULT;
    private int m_tempCourseId = BEDTYPE_DEFAULT;
    private float defaultOrnamentY;
    private float sleepOrnamentY;
    private bool isNight;
    private bool canPlayFidgeting = true;

    /// <summary>
    /// Keeps taps and the back key away while the character moves by itself. The bedroom lets go when it goes, since
    /// the routine that would have let go then stops, or runs on without it.
    /// </summary>
    private readonly BlockerHold inputHold = new(holdsBackKey: true);

    /// <summary>None once the bedroom, and the character with it, has gone.</summary>
    public ChibiChara? Chara => chibiChara.IfAlive();

    public bool IsNight => isNight;

    public int CourseId => m_courseId;

    public NoctaDiaryBedController BedController => m_noctaDiaryBedController;

    private static bool IsOpenCourse => GlobalDataManager.I.OutGameData.IsOpenDiaryCourse;

    public void Init()
    {
        daytimeSprite.Load(DayPicture, isHide: false);
        nightSprite.Load(NightPicture, isHide: false);
        (daytimeSprite.Enabled, nightSprite.Enabled) = (true, false);
        (daytimeSprite.Color, nightSprite.Color) = (daytimeSprite.Color.WithAlpha(1), nightSprite.Color.WithAlpha(0));
        defaultOrnamentY = defaultOrnament.LocalPosition.Y;
        sleepOrnamentY = sleepOrnament.LocalPosition.Y;
        sleepOrnament.LocalPosition = sleepOrnament.LocalPosition with { Y = sleepOrnamentY + ORNAMENT_OFFSET };
        m_normalBed.Active = !IsOpenCourse;
        m_noctaDiaryBedController.Node.Active = IsOpenCourse;
        m_noctaDiaryBedController.SetActiveBedObjecs(BEDTYPE_DEFAULT);
    }

    public void SetupBedState(int savedCourseId)
    {
        if (savedCourseId < 0)
        {
            return;
        }

        m_courseId = savedCourseId;
        m_noctaDiaryBedController.SetActiveBedObjecs(savedCourseId);
        m_noctaDiaryBedController.PlayAnim(savedCourseId == BEDTYPE_DEFAULT
            ? NoctaDiaryBedController.AnimState.Idle
            : NoctaDiaryBedController.AnimState.AnimIdle);
    }

    /// <summary>The top shows the room as it is; the list dims it under its rows.</summary>
    public void SetTopProfile() => postEffectController.SetProfile(profile, isClone: false);

    public void SetListProfile() => postEffectController.SetProfile(profileList, isClone: false);

    public Vector2 GetCharaScreenPosition() => chibiChara.IsAlive()
        ? RenderingUtility.WorldToScreenPoint(backgroundCamera, chibiChara.Node.Position)
        : Vector2.Zero;

    public void SetInput(LiveNoctaDiaryInputHandler handler)
    {
        inputHandler = handler;
        handler.Init(backgroundCamera, HeadPosition);
    }

    public void ResetInput() => inputHandler = null;

    /// <summary>The middle of the character's head, which its neck bone carries; none without a character.</summary>
    public Vector3? HeadPosition() => chibiChara.IsAlive() && chibiChara.ChildCache.Find(ChibiCharaChild.Type.Head) is { } head
        ? head.Position + (head.Up * HeadRise)
        : null;

    public void PlayChibiCharaAnimation(string name) => chibiChara?.Animation.Play(name);

    public void SpriteNightEnable(bool enable, float fadeTime, float ornamentTime)
    {
        if (isNight == enable)
        {
            return;
        }

        isNight = enable;
        (daytimeSprite.Enabled, nightSprite.Enabled) = (true, true);
        daytimeSprite.Color = daytimeSprite.Color.WithAlpha(enable ? 1 : 0);
        nightSprite.Color = nightSprite.Color.WithAlpha(enable ? 0 : 1);
        Tween.KillAll(this);
        // The picture that has faded out is switched off, since each one fills the screen.
        daytimeSprite.FadeTo(enable ? 0 : 1, fadeTime).Tagged(this).OwnedBy(this)
            .WhenDone(() => daytimeSprite.Enabled = !enable);
        nightSprite.FadeTo(enable ? 1 : 0, fadeTime).Tagged(this).OwnedBy(this)
            .WhenDone(() => nightSprite.Enabled = enable);
        defaultOrnament.MoveLocalYTo(defaultOrnamentY + (enable ? ORNAMENT_OFFSET : 0), ornamentTime)
            .Eased(Easing.OutBounce).Tagged(this).OwnedBy(this);
        sleepOrnament.MoveLocalYTo(sleepOrnamentY + (enable ? 0 : ORNAMENT_OFFSET), ornamentTime)
            .Eased(Easing.OutBounce).Tagged(this).OwnedBy(this);
    }

    /// <summary>
    /// Makes the character unless it already wears that model. A model that cannot be had ends the wait with no
    /// character, and is asked for again on the next call.
    /// </summary>
    public IEnumerator CreateChibiChara(DiaryChara target)
    {
        if (chibiChara.IsAlive() && createModelName == target.ModelName)
        {
            yield break;
        }

        if (chibiChara.IsAlive())
        {
            chibiChara.Node.Destroy();
        }

        chibiChara = null;
        createModelName = target.ModelName;
        var answered = false;
        ChibiCharaLoader.Load(new ChibiCharaLoader.Param(ChibiCharaLoader.MODEL_PATH_ROOT + target.ModelName)
        {
            animCtrlPathList = [ResourcePath.GetAnimationPath(ANIMATOR_NAME)],
            onLoaded = (chara, _) =>
            {
                answered = true;
                if (!this.IsAlive())
                {
                    chara.Node.Destroy();
                    return;
                }

                chara.Node.SetParent(charaRoot, keepWorld: false);
                chara.SetLayer(Constant.LAYER_MASK_WORLD);
                chara.BillBoard.Set(backgroundCamera.Node, isLookAt: false);
                (chara.Node.LocalPosition, chara.Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
                chara.Node.LocalScale = Vector3.One;
                chibiChara = chara;
            },
            onError = () =>
            {
                answered = true;
                createModelName = "";
            },
        });
        yield return Wait.Until(() => answered);
    }

    public IEnumerator SetSleep(DiaryChara target, bool changeNight, Action? action)
    {
        yield return CreateChibiChara(target);
        if (chibiChara is { } chara)
        {
            chara.charaId = target.CharaId;
            if (changeNight)
            {
                SpriteNightEnable(true, 0.1f, 0.1f);
            }

            // Found asleep, the character lies as it lay down after the run in from the left: head at the headboard.
            chara.SetDirection(false);
            chara.Node.Position = charaSleepTrans.Position;
            chara.Animation.Play(ANIM_SLEEP);
        }

        action?.Invoke();
    }

    /// <summary>
    /// Sends a character of another model away and runs this one to bed. The screen that owns the routine outlives the
    /// bedroom, which goes as soon as the diary is left; the run then ends where it is.
    /// </summary>
    public IEnumerator ToBedChibiChara(DiaryChara target, int courseId, Action? action, Action? doSleepAction)
    {
        inputHold.Take();
        if (chibiChara.IsAlive() && createModelName != target.ModelName)
        {
            var leaving = chibiChara;
            chibiChara = null;
            leaving.Animation.Play(ANIM_EXIT2);
            leaving.SetDirection(false);
            var bedReturns = IsOpenCourse && m_tempCourseId != BEDTYPE_DEFAULT;
            if (bedReturns)
            {
                yield return YielderManager.Get(0.2f);
                m_noctaDiaryBedController.SetActiveBedObjecs(m_tempCourseId);
                m_noctaDiaryBedController.PlayAnim(NoctaDiaryBedController.AnimState.AnimEnd);
            }

            yield return YielderManager.Get(0.4f);
            leaving.Node.MoveTo(charaWakeupEndTrans.Position, 2).WhenDone(() => leaving.Node.Destroy());
            if (bedReturns)
            {
                yield return YielderManager.Get(2);
            }
        }

        yield return CreateChibiChara(target);
        if (chibiChara is { } chara)
        {
            yield return RunToBed(chara, target, courseId);
        }

        inputHold.Release();
        if (Chara is not null)
        {
            inputHandler?.StartPatHead(
                BeginPatHead, SeparatePatHead, () => StartRoutine(DoSleep(action, doSleepAction)));
        }
    }

    public IEnumerator DoSleep(Action? action, Action? doSleepAction)
    {
        inputHold.Take();
        chibiChara?.Animation.FlexibleAnimator.SetBool(ANIMATOR_NAME, SleepingFlag, true);
        SpriteNightEnable(true, 5, 1);
        doSleepAction?.Invoke();
        yield return YielderManager.Get(4);
        inputHold.Release();
        action?.Invoke();
    }

    public void BeginPatHead(bool isHit)
    {
        if (chibiChara is not { } chara)
        {
            return;
        }

        chara.Animation.FlexibleAnimator.SetBool(ANIMATOR_NAME, SittingFlag, !isHit);
        if (isHit)
        {
            chara.Animation.Play(ANIM_CHUNK, allowSameState: false);
        }
    }

    public void SeparatePatHead() =>
        chibiChara?.Animation.FlexibleAnimator.SetBool(ANIMATOR_NAME, SittingFlag, true);

    public IEnumerator DoFidgeting()
    {
        if (!canPlayFidgeting)
        {
            yield break;
        }

        canPlayFidgeting = false;
        chibiChara?.Animation.Play(ANIM_FIDGETING, allowSameState: false);
        yield return YielderManager.Get(3.2f);
        canPlayFidgeting = true;
    }

    public IEnumerator WakeUpImpl()
    {
        if (chibiChara is not { } chara)
        {
            yield break;
        }

        chara.Animation.Play(ANIM_MOVE);
        if (IsOpenCourse)
        {
            if (m_courseId != BEDTYPE_DEFAULT)
            {
                m_noctaDiaryBedController.PlayAnim(NoctaDiaryBedController.AnimState.AnimEnd);
            }

            m_courseId = BEDTYPE_DEFAULT;
        }

        chara.SetDirection(false);
        yield return chara.Node.MoveTo(charaWakeupStartTrans.Position, 1.2f);
        yield return chara.Node.MoveTo(charaWakeupEndTrans.Position, 2);
        chara.Node.Destroy();
        (chibiChara, createModelName) = (null, "");
        yield return null;
    }

    // The routines that would let go stop when the bedroom is put away as well as when it is destroyed, and the diary
    // that runs the walk to bed may stop first: the hold lives here, so it goes back here.
    protected override void OnDisabled()
    {
        inputHold.Release();
        base.OnDisabled();
    }

    /// <summary>The character runs in from the side and sits on the edge of the bed of the course.</summary>
    private IEnumerator RunToBed(ChibiChara chara, DiaryChara target, int courseId)
    {
        chara.charaId = target.CharaId;
        if (IsOpenCourse)
        {
            m_tempCourseId = courseId;
            m_noctaDiaryBedController.SetActiveBedObjecs(courseId);
            if (courseId != BEDTYPE_DEFAULT)
            {
                m_noctaDiaryBedController.PlayAnim(NoctaDiaryBedController.AnimState.AnimStart);
            }
        }

        chara.SetDirection(false);
        chara.Node.Position = charaStartTrans.Position;
        chara.Animation.Play(ANIM_RUN);
        yield return chara.Node.MoveTo(charaEndTrans.Position, 1);
        if (chara.IsAlive())
        {
            chara.Animation.Play(ANIM_SIT);
            yield return chara.Node.MoveTo(charaSleepTrans.Position, 1);
        }
    }
}
