/*
 * Three slots hold the backgrounds, current first, and a stencil mask decides where each of the
 * first two shows. Init fills the slots through loads that call back, and IsCompleteLoadStartBG
 * reports their progress. ShowNextBG starts SheepMove, which follows the animator's progress,
 * slides the mask away, calls back halfway and ends in SwitchBackground, which shifts the slots
 * down and loads the one left empty. Only then does IsFinish turn true.
 */
namespace Tessel.LessonPlay;

/// <summary>
/// Keeps the backgrounds of the current stage and of the next two, plays the change from one stage to the next, and
/// passes the world guides' calls on.
/// </summary>
public sealed partial class LessonBGMediator : Component
{
    /// <summary>
    /// A fraction of the clip, like CallbackTime and EndTime, not seconds: 0.2 of the 1.8 second
    /// clip is 0.36 seconds in.
    /// </summary>
    public const float STENCIL_MOVE_START_TIME = 0.2f;
    public const string TransitionState = "test";
    private const float CallbackTime = 0.5f;
    private const float EndTime = 0.99f;
    private const float MaskSpeed = 1.8f;
    private const int SlotCount = 3;
    private const string BackdropName = "Backdrop";

    [Authored] private Node m_stencilMask;
    [Authored] private Node m_transitionCanvas;
    [Authored] private Animator m_transitionAnim;
    [Authored] private LessonWorldGuideController m_worldGuideController;
    /// <summary>
    /// Slot 0 is the current stage, 1 the next and 2 the one after; a slot is null while its
    /// background has not arrived or there is no such stage.
    /// </summary>
    private readonly Node?[] m_bgObjs = new Node?[SlotCount];
    private int needLoadBGCount;
    private int loadedBGCount;
    private bool m_isFinishNextBGAnimation;
    private Action? m_OnCloudOverrapping;

    /// <summary>The stage being played, and the next two (either may be missing), as the scene reads them.</summary>
    public Func<LessonStage?> CurrentStage { get; set; } = () => null;

    public Func<LessonStage?[]> NextStages { get; set; } = () => [];

    /// <summary>Called when a background cannot be had; the lesson cannot go on without it.</summary>
    public Action OnLoadError { get; set; } = LeaveForTitle;

    /// <summary>The backgrounds of the current stage and the next two, as far as they have arrived.</summary>
    public IReadOnlyList<Node?> Backgrounds => m_bgObjs;

    public static string PathOf(string asset) => $"lesson/stage/bg_l_{asset}";

    /// <summary>The first of the start load's failures ends the lesson at the title.</summary>
    public static void LeaveForTitle() => UIManager.I.OpenDialog(
        Dialog.Type.OK, LoadErrorMessage, _ => AppGameScene.ReturnTitle());

    public const string LoadErrorMessage = "エラーが発生しました。タイトルに戻ります。";

    public void Init()
    {
        HideWorldBackdrop();
        InitBG();
        HideBlur();
        m_worldGuideController.Show();
    }

    /// <summary>
    /// A failed load is not counted, so one keeps this false; with no current stage both counts are
    /// 0 and it is true at once.
    /// </summary>
    public bool IsCompleteLoadStartBG() => loadedBGCount >= needLoadBGCount;

    /// <summary>Whether the next stage's background stands ready for the stage change.</summary>
    public bool IsNextStageReady() => m_bgObjs[1].IsAlive() || NextStages().FirstOrDefault() is null;

    public void ShowNextBG(Action? onCloudOverlapping)
    {
        m_isFinishNextBGAnimation = false;
        m_OnCloudOverrapping = onCloudOverlapping;
        m_transitionCanvas.Active = true;
        SoundManager.I.IfAlive()?.SE.PlayOnLoad(LessonSounds.StageChange);
        m_transitionAnim.Play(TransitionState);
        StartRoutine(SheepMove());
    }

    public bool IsFinish() => m_isFinishNextBGAnimation;

    public void HideHartWorldGuide() => m_worldGuideController.ShowHartEndEffect();

    public void HideBuddyWorldGuide() => m_worldGuideController.ShowBuddyEndEffect();

    public void HideAllWorldGuide() => m_worldGuideController.HideAll();

    protected override void OnCreated()
    {
        m_transitionCanvas.Active = false;
        m_worldGuideController.Show();
    }

    /// <summary>The world's own sky and picture would cover the stage, which is drawn behind its canvas.</summary>
    private static void HideWorldBackdrop()
    {
        if (LessonWorld.Find() is { } world)
        {
            world.Picture.Node.Active = false;
            world.Picture.Node.Parent?.Find(BackdropName)?.Active = false;
        }
    }

    private void InitBG()
    {
        (needLoadBGCount, loadedBGCount) = (0, 0);
        if (CurrentStage() is not { } current)
        {
            return;
        }

        LessonStage[] stages = [current, .. NextStages().OfType<LessonStage>().Take(SlotCount - 1)];
        // Set in full before the first load, because a load that answers at once would otherwise
        // make one background look like all of them.
        needLoadBGCount = stages.Length;
        for (var i = 0; i < stages.Length; i++)
        {
            m_bgObjs[i].IfAlive()?.Destroy();
            m_bgObjs[i] = null;
            var slot = i;
            LoadBG(stages[i].Asset, template =>
            {
                Place(slot, template, isCurrent: slot == 0);
                loadedBGCount++;
            });
        }
    }

    private void LoadBG(string asset, Action<Node> onLoad) => AssetBundleLoader.I.Load<Node>(
        PathOf(asset),
        template =>
        {
            // The load can end after this component is destroyed; nothing may then be placed or
            // reported.
            if (!this.IsAlive())
            {
                return;
            }

            if (template is null)
            {
                OnLoadError();
                return;
            }

            onLoad(template);
        },
        _ =>
        {
            if (this.IsAlive())
            {
                OnLoadError();
            }
        });

    private void Place(int slot, Node template, bool isCurrent)
    {
        var background = template.Instantiate(Node);
        background.Active = isCurrent;
        background.LocalPosition = Vector3.Zero;
        // The mask writes 1 and the layers draw where the stencil equals their reference, so 1
        // shows inside the mask and 0 outside it.
        UpdateStencilRef(background, isCurrent ? 1 : 0);
        HideStageElementEffect(background);
        m_bgObjs[slot] = background;
    }

    private IEnumerator SheepMove()
    {
        m_bgObjs[0]?.Active = true;
        // Place left this one inactive; both must draw now, as the sliding mask divides the screen
        // between them.
        m_bgObjs[1]?.Active = true;
        var (isCalled, maskStart) = (false, -1.0);
        while (true)
        {
            // Yielding before the first read gives the animator a frame to enter the state just
            // started; the time of an earlier run could otherwise end the change at once.
            yield return null;
            var t = m_transitionAnim.State.NormalizedTime;
            if (t >= STENCIL_MOVE_START_TIME)
            {
                if (maskStart < 0)
                {
                    maskStart = Clock.PreciseRealTime;
                }

                var position = m_stencilMask.LocalPosition;
                // Taken from the whole time elapsed, not added up per frame, so uneven frames do
                // not alter the speed: after 0.5 seconds X is -0.9.
                var slid = (float)(Clock.PreciseRealTime - maskStart) * MaskSpeed;
                m_stencilMask.LocalPosition = position with { X = -slid };
            }

            // Tested before the end, so a long frame that jumps from 0.4 to 1 still calls back
            // once before the slots shift.
            if (t >= CallbackTime && !isCalled)
            {
                isCalled = true;
                m_OnCloudOverrapping?.Invoke();
            }

            if (t >= EndTime)
            {
                break;
            }
        }

        SwitchBackground();
        m_transitionCanvas.Active = false;
        m_isFinishNextBGAnimation = true;
        SoundManager.I.IfAlive()?.SE.PlayOnLoad(LessonSounds.StageChanged);
        m_worldGuideController.Show();
    }

    /// <summary>
    /// Shifting the slots, swapping the references and returning the mask belong together: the new
    /// current background was drawn with 0 outside the moved mask and must now be drawn with 1
    /// inside the returned one.
    /// </summary>
    private void SwitchBackground()
    {
        m_bgObjs[0].IfAlive()?.Destroy();
        (m_bgObjs[0], m_bgObjs[1], m_bgObjs[2]) = (m_bgObjs[1], m_bgObjs[2], null);
        if (m_bgObjs[0] is { } current)
        {
            UpdateStencilRef(current, 1);
        }

        if (m_bgObjs[1] is { } next)
        {
            UpdateStencilRef(next, 0);
        }

        m_stencilMask.LocalPosition = MaskPlace;
        // NextStages is read after the halfway callback and must by then count from the new
        // current stage, since its index 1 fills slot 2.
        if (NextStages().ElementAtOrDefault(1) is { } later)
        {
            LoadBG(later.Asset, template => Place(2, template, isCurrent: false));
        }
    }

    /// <summary>Sets the stencil reference on the object's own copies of its renderers' materials.</summary>
    public static void UpdateStencilRef(Node obj, int value)
    {
        // Inactive ones are included because Place turns a waiting background off before it calls
        // this.
        foreach (var renderer in obj.GetAllInChildren<Renderer>(includeInactive: true))
        {
            if (renderer.SharedMaterial is { } material
                && (material.Stencil != StencilMode.None || material.Values.Has(Material.StencilReference)))
            {
                renderer.Material.Values.Set(Material.StencilReference, value);
            }
        }
    }

    private static void HideStageElementEffect(Node obj) =>
        obj.Find(LessonStageBackground.EffectRootName)?.Active = false;
}
